/*
 * Creates what a new expression describes, choosing its path by the type and by whether there is
 * an initializer. Anything but an array goes through Construct, and its initializer elements are
 * then added to the finished list. An array without an initializer is sized by arrayDimentions.
 * One with an initializer is measured by LengthsOf and filled cell by cell, with Advance stepping
 * the indices and Row opening the nested braces.
 */
using System.Collections;
using Antlr4.Runtime;

namespace MavoScript;

/// <summary>new: an object, a list with its elements, or an array from its lengths or its elements.</summary>
sealed class ObjectCreationNode(ParserRuleContext source, Type type) : ASTNode(source)
{
    public Type objectType = type;
    public ASTNode?[] parametters = [];
    public ASTNode?[]? arrayInitializer, arrayDimentions;

    protected override string ErrorContext =>
        objectType
        + (arrayDimentions is null ? "" : $" Dimentions:{arrayDimentions.Length}")
        + (arrayInitializer is null ? "" : $" Initializer:{arrayInitializer.Length}");

    protected override object? _Evaluate(ExecutionContext context)
    {
        if (objectType.IsArray) return arrayInitializer is null ? CreateSizedArray(context) : CreateArray(arrayInitializer, context);

        var created = Construct(EvaluateAll(parametters, context));
        if (arrayInitializer is not null) AddElements(created, arrayInitializer, context);
        return created;
    }

    object? Construct(object?[] arguments)
    {
        // Reflection lists no parameterless constructor for a struct that declares none, so the
        // lookup below would fail for it.
        if (arguments.Length == 0 && objectType.IsValueType) return TypeConversions.DefaultOf(objectType);

        var types = TypeConversions.GetTypes(arguments);
        var constructor = TypeConversions.ResolveConstructor(objectType, types)
            ?? throw new ScriptException($"Unresolved constructor {objectType}{ToStringList(types)}");
        return HostCall.Construct(constructor, HostCall.Arguments(constructor.GetParameters(), arguments));
    }

    void AddElements(object? created, ASTNode?[] elements, ExecutionContext context)
    {
        if (created is not IList list || objectType.GenericTypeArguments is not [var elementType, ..])
            throw new InvalidCastException($"Only a list takes a collection initializer, not {objectType}");

        // Each element is converted before it is added, because a generic list's non-generic Add
        // throws on a boxed value of another type, such as an int for a List<float>.
        foreach (var element in elements) list.Add(TypeConversions.ConvertType(Required(element).Evaluate(context), elementType));
    }

    Array CreateSizedArray(ExecutionContext context)
    {
        // Missing dimensions give null here, which differs from every rank and so fails as well.
        if (arrayDimentions?.Length != objectType.GetArrayRank())
            throw new ScriptException($"new {objectType} needs a length for each dimension, or an initializer");

        var lengths = Array.ConvertAll(EvaluateAll(arrayDimentions, context), TypeConversions.ToInt);
        return Array.CreateInstance(objectType.GetElementType()!, lengths);
    }

    Array CreateArray(ASTNode?[] elements, ExecutionContext context)
    {
        var elementType = objectType.GetElementType()!;
        var lengths = LengthsOf(elements);
        var array = Array.CreateInstance(elementType, lengths);

        var indices = new int[lengths.Length];
        // Counting cells rather than testing indices lets an empty one-dimensional initializer
        // skip the body, where elements[0] would fail. With {{1, 2}, {3, 4}} the elements are
        // evaluated in the order 1, 3, 2, 4.
        for (var left = array.Length; left > 0; left--, Advance(indices, lengths))
        {
            // The first index picks from the outer braces and each later one goes a row deeper:
            // indices [1, 0] take the row {3, 4}, then 3. A row shorter than the measured length
            // throws here.
            var element = indices[1..].Aggregate(elements[indices[0]], (row, index) => Row(row)[index]);
            array.SetValue(TypeConversions.ConvertType(Required(element).Evaluate(context), elementType), indices);
        }
        return array;
    }

    /// <summary>The first list at each depth gives the length of that dimension.</summary>
    int[] LengthsOf(ASTNode?[] elements)
    {
        var lengths = new int[objectType.GetArrayRank()];
        // For {{1, 2, 3}, {4, 5, 6}} the outer braces give 2 and the first row gives 3.
        for (var dimension = 0; dimension < lengths.Length; dimension++)
        {
            if (dimension > 0) elements = Row(elements[0]);
            lengths[dimension] = elements.Length;
        }
        if (lengths.Length > 1 && lengths.Contains(0)) throw new IndexOutOfRangeException("An array initializer has an empty row");
        return lengths;
    }

    /// <summary>The first index runs fastest, then the last, then the one before it, down to the second.</summary>
    static void Advance(int[] indices, int[] lengths)
    {
        for (var step = 0; step < indices.Length; step++)
        {
            // With three dimensions the order is 0, 2, 1, so lengths of 2 each go from [1, 0, 0]
            // to [0, 0, 1].
            var dimension = step == 0 ? 0 : indices.Length - step;
            if (++indices[dimension] < lengths[dimension]) return;
            indices[dimension] = 0;
        }
    }

    static ASTNode?[] Row(ASTNode? node) =>
        (node as ExpressionsListNode)?.Expressions ?? throw new InvalidCastException("Each row of this array needs its own braces");
}

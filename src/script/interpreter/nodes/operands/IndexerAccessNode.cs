/*
 * Reads and writes array elements and host indexers. Both directions evaluate the container first
 * and the indices second, and an indexer is looked up from the runtime types of the first access.
 * Reading a struct yields a copy, so the node remembers the container and indices, and SetBack can
 * store a changed copy in the same place.
 */
using System.Reflection;
using Antlr4.Runtime;

namespace MavoScript;

/// <summary>a[i]: an array element or an indexer. The indexer chosen at the first access stays for all later ones.</summary>
sealed class IndexerAccessNode(ParserRuleContext source, ASTNode? variable, ASTNode?[] indicesExpression, bool hasQuestionMark)
    : ASTNode(source), ICleanable
{
    /// <summary>
    /// Null until the first access to something other than an array. Code that uses it must run
    /// after ResolveIndices.
    /// </summary>
    PropertyInfo? _indexerProperty;
    ParameterInfo[] _indexParameters = [];

    // Where the last struct was read from, for SetBack.
    object? _arrayCached;
    object?[]? _indicesCached;

    /// <summary>
    /// Reuses the remembered container and indices instead of evaluating them again, so an index
    /// expression with side effects runs once. With nothing remembered it writes nothing.
    /// </summary>
    public void SetBack(object value)
    {
        if (_arrayCached is not null && _indicesCached is not null) Write(_arrayCached, _indicesCached, value);
        Cleanup();
    }

    /// <summary>
    /// Drops the references, so that the node doesn't keep the container alive.
    /// </summary>
    public void Cleanup() => (_arrayCached, _indicesCached) = (null, null);

    protected override object? _Evaluate(ExecutionContext context)
    {
        var container = EvaluateContainer(context);
        var indices = ResolveIndices(context, container);
        var value = container is Array array
            ? array.GetValue(ToInts(indices))
            : HostCall.Invoke(_indexerProperty!.GetMethod!, container, indices);

        if (TypeConversions.IsStructValue(value))
        {
            (_arrayCached, _indicesCached) = (container, indices);
            ScriptContext.AddToCLeanupList(this);
        }
        return value;
    }

    protected override object? _Set(object? value, ExecutionContext context)
    {
        var container = EvaluateContainer(context);
        var indices = ResolveIndices(context, container);
        var elementType = container is Array ? container.GetType().GetElementType()! : _indexerProperty!.PropertyType;
        // Array.SetValue only widens primitives, so other conversions have to happen before it.
        var converted = TypeConversions.ConvertType(value, elementType);

        Write(container, indices, converted);
        // Storing the int 1 in a float[] gives back the int, while a List<float> gives back the
        // converted float.
        return container is Array ? value : converted;
    }

    object EvaluateContainer(ExecutionContext context) =>
        Required(variable).Evaluate(context) ?? throw new NullReferenceException(
            hasQuestionMark ? "The object before ?[ is null, and ?[ does not skip a null" : "The object before [ is null");

    object?[] ResolveIndices(ExecutionContext context, object container)
    {
        var indices = EvaluateAll(indicesExpression, context);
        if (container is Array) return indices;

        if (_indexerProperty is null) ResolveIndexerProperty(container.GetType(), indices);
        // May convert in place, which is fine because EvaluateAll made a new array.
        return HostCall.Arguments(_indexParameters, indices);
    }

    void ResolveIndexerProperty(Type type, object?[] indices)
    {
        _indexerProperty = TypeConversions.ResolveIndexer(type, TypeConversions.GetTypes(indices))
            ?? throw new NullReferenceException($"{type} has no indexer for {TypeList(indices)}");
        _indexParameters = _indexerProperty.GetIndexParameters();
    }

    /// <summary>
    /// A setter takes the value as its last argument, after the indices. A missing or non-public
    /// setter fails here, at the write, since lookup only requires a getter.
    /// </summary>
    void Write(object container, object?[] indices, object? value)
    {
        if (container is Array array) array.SetValue(value, ToInts(indices));
        else if (_indexerProperty!.SetMethod is { IsPublic: true } setter) HostCall.Invoke(setter, container, [.. indices, value]);
        else throw new ScriptException($"Cannot set member {_indexerProperty.Name} of {container.GetType()}");
    }

    static int[] ToInts(object?[] indices) => Array.ConvertAll(indices, TypeConversions.ToInt);
}

/*
 * Makes a shallow copy of a component stand on its own: references into the copied template are
 * turned to the twins, and arrays and collections are duplicated. Reflection picks the fields once
 * per type, and the plan is then reused for each copy. Twins must be set on the template's
 * entities before Redirect runs, since an entity without one is kept as it is.
 */
using System.Collections;
using System.Reflection;

namespace Torvelle.Engine;

/// <summary>The fields of one component type that a shallow copy must not share with its original.</summary>
sealed class CopyPlan
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, CopyPlan> Plans = [];
    static readonly Dictionary<Type, ConstructorInvoker> CollectionCopiers = [];

    readonly List<FieldInfo> fields = [];

    CopyPlan(Type type)
    {
        // Goes up class by class because reflection doesn't return a base type's private fields
        // from a derived type. It stops at Component, whose own state is not handled here.
        for (; type != typeof(Component); type = type.BaseType!)
            fields.AddRange(type.GetFields(OwnFields).Where(field => NeedsCare(field.FieldType)));
    }

    public static CopyPlan Of(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new CopyPlan(type);

    public void Redirect(Component copy)
    {
        foreach (var field in fields)
        {
            var value = field.GetValue(copy);
            var redirected = Redirect(value);
            if (!ReferenceEquals(value, redirected)) field.SetValue(copy, redirected);
        }
    }

    /// <summary>
    /// Judges the declared type, so a field declared as a plain object stays shared. Interfaces
    /// count because the value behind one may be an entity or a collection.
    /// </summary>
    static bool NeedsCare(Type type) =>
        type.IsAssignableTo(typeof(Entity)) || type.IsAssignableTo(typeof(Delegate))
        || type.IsArray || type.IsInterface || IsCollection(type);

    static bool IsCollection(Type type) =>
        type.IsGenericType && type.IsClass && type.Namespace == typeof(List<>).Namespace && type.IsAssignableTo(typeof(IEnumerable));

    static object? Redirect(object? value) => value switch
    {
        null => null,
        Entity entity => entity.Twin ?? entity,
        Delegate handlers => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), Rebind)),
        Array { Length: 0 } => value,
        Array array => RedirectItems(array.Clone()),
        _ when IsCollection(value.GetType()) => RedirectItems(CopyCollection(value)),
        _ => value,
    };

    /// <summary>
    /// Only a handler whose target is itself an entity with a twin moves over; static handlers and
    /// closures stay as they are.
    /// </summary>
    static Delegate Rebind(Delegate handler) =>
        handler.Target is Entity { Twin: { } twin } ? Delegate.CreateDelegate(handler.GetType(), twin, handler.Method) : handler;

    static object RedirectItems(object collection)
    {
        // Covariance lets only lists of reference types through, so a list of int is copied but
        // not searched. Sets and dictionaries are likewise copied with their items unchanged.
        if (collection is IReadOnlyList<object?> items and IList list)
            for (var i = 0; i < items.Count; i++)
                if (items[i] is Entity or Delegate) list[i] = Redirect(items[i]);
        return collection;
    }

    static object CopyCollection(object collection)
    {
        var type = collection.GetType();
        if (!CollectionCopiers.TryGetValue(type, out var copier))
        {
            // The constructor that takes a sequence of the collection's own items, such as
            // List<T>(IEnumerable<T>), does the copying.
            var items = type.GetInterface(typeof(IEnumerable<>).Name)!;
            CollectionCopiers[type] = copier = ConstructorInvoker.Create(type.GetConstructor([items])!);
        }
        return copier.Invoke(collection);
    }
}

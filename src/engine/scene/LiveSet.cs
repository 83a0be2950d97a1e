using System.Runtime.InteropServices;

namespace Torvelle.Engine;

/// <summary>The live components of one kind, in no order, with constant-time changes. A component can be in one such set.</summary>
sealed class LiveSet<T> where T : Component
{
    readonly List<T> members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T component)
    {
        component.Slot = members.Count;
        members.Add(component);
    }

    public void Remove(T component)
    {
        if (component.Slot >= members.Count || members[component.Slot] != component) return;
        var last = members[^1];
        members[component.Slot] = last;
        last.Slot = component.Slot;
        members.RemoveAt(members.Count - 1);
    }
}

using System.Collections;

namespace Torvelle.Engine;

public partial class Transform
{
    List<Transform>? children;

    public Transform? Parent { get; private set; }

    public ChildList Children => new(children);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Transform> Siblings => Parent?.children ?? Scene.RootList;

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this under another parent, or to the top. A tree from outside the scene enters it this way.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Owner.Name} can't be its own ancestor");
        if (parent is not null && (parent.IsDestroyed || (Owner.IsInScene && !parent.Owner.IsInScene)))
            throw new InvalidOperationException($"{Owner.Name} can't move under {parent.Owner.Name}, which is not in the scene");

        if (keepWorldPlacement)
        {
            var (position, rotation, scale) = (Position, Rotation, Scale);
            Relink(parent);
            (Position, Rotation, Scale) = (position, rotation, scale);
        }
        else Relink(parent);

        if (parent is { Owner.IsInScene: true }) Owner.MarkInScene();
        Owner.RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Body/Head", active or not.</summary>
    public Transform? Find(string path)
    {
        var names = path.Split('/', 2);
        foreach (var child in Children)
            if (child.Owner.Name == names[0] && (names.Length == 1 ? child : child.Find(names[1])) is { } found) return found;
        return null;
    }

    /// <summary>They are switched off at once, so that they never share a frame with what replaces them.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Children)
        {
            child.Owner.SetActive(false);
            child.Owner.Destroy();
        }
    }

    public override void DestroyNow() => Owner.DestroyNow();

    internal void Detach()
    {
        if (Parent is null && !Owner.IsInScene) return;
        var index = Siblings.LastIndexOf(this);
        if (index >= 0) Siblings.RemoveAt(index);
    }

    internal void Adopt(Transform child)
    {
        child.Parent = this;
        (children ??= []).Add(child);
    }

    internal Transform FreshCopy()
    {
        var copy = (Transform)ShallowCopy();
        (copy.Parent, copy.children, copy.stale) = (null, null, true);
        return copy;
    }

    void Relink(Transform? parent)
    {
        Detach();
        Parent = null;
        if (parent is not null) parent.Adopt(this);
        else if (Owner.IsInScene) Scene.RootList.Add(this);
        Invalidate();
    }

    /// <summary>A view of the children that allocates nothing and survives changes while it is walked.</summary>
    public struct ChildList : IEnumerable
    {
        readonly List<Transform>? list;
        int next;

        internal ChildList(List<Transform>? list) => this.list = list;

        public readonly int Count => list?.Count ?? 0;

        public Transform Current { get; private set; } = null!;

        public readonly Transform this[int index] => (list ?? [])[index];

        public readonly ChildList GetEnumerator() => this;

        /// <summary>For the foreach of scripts, which needs the interface.</summary>
        readonly IEnumerator IEnumerable.GetEnumerator() => ToArray().GetEnumerator();

        public bool MoveNext()
        {
            // When the child just visited has moved away, its successor has slipped into its place.
            if (next > 0 && (next > Count || list![next - 1] != Current)) next--;
            if (next >= Count) return false;
            Current = list![next++];
            return true;
        }

        public readonly Transform[] ToArray() => list?.ToArray() ?? [];
    }
}

/// <summary>The ground plane and four pieces of decor. The two at the ends of the list leapfrog ahead of the camera.</summary>
public sealed class DecorBuilder : Component
{
    const float PassedBy = 400, Leap = 1500;

    static readonly Vector3 GroundPlace = new(267, -334, 67);
    static readonly Vector3[] PiecePlaces = [new(0, -75, -1000), new(-500, 0, 0), new(250, 0, 0), new(1000, 0, 0)];

    public required SceneObject DecorPrefab;
    public required SceneObject InfiniteGroundPlane;
    public List<SceneObject> instances = [];

    public static DecorBuilder Instance { get; private set; } = null!;

    public void CreateDecor()
    {
        Transform.DestroyChildren();
        InfiniteGroundPlane.Spawn(GroundPlace, Transform);
        instances = [.. PiecePlaces.Select(place => DecorPrefab.Spawn(place, Transform, DecorPrefab.Transform.Rotation))];
    }

    /// <summary>The new pieces are listed in the reverse order of the old.</summary>
    public void ReplaceInstances(SceneObject template)
    {
        var replaced = instances;
        instances = replaced.ConvertAll(piece => template.Spawn(piece.Transform.Position, Transform, piece.Transform.Rotation));
        instances.Reverse();
        replaced.ForEach(piece => piece.DestroyNow());
    }

    public void UpdateDecor()
    {
        if (instances is [var first, ..] && CameraRig.Instance.Transform.Position.X > first.Transform.Position.X + PassedBy)
            AddDecor();
    }

    public void AddDecor()
    {
        var first = instances[0].Transform;
        instances.Reverse();
        first.Position = new Vector3(first.Position.X + Leap, 0, 0);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (GameManagerBase.IsGameInitialized) UpdateDecor();
    }
}

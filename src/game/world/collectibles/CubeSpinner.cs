/// <summary>
/// Turns the level's resting cubes that the camera is near. A cube lies still until it is touched, so the cubes are kept in
/// order of where they lie, and a frame looks at those within sight only: for a level's first second every column is on,
/// and asking each of a thousand cubes would be most of the frame.
/// </summary>
public sealed class CubeSpinner : Component
{
    const float FarthestSeen = 45;

    readonly List<(Vector3 Place, Collectible Cube)> _byPlace = [];
    List<Collectible>? _sorted;
    int _sortedCount;

    /// <summary>Late in the frame, so that cubes made during it are sorted in it, and the frame that made them allocates for them.</summary>
    protected override void OnLateUpdate()
    {
        var cubes = GameController.Instance.Collectibles;
        if (cubes != _sorted || cubes.Count != _sortedCount) Sort(cubes);

        var eye = CameraRig.Instance.Transform.Position;
        for (var i = FirstFrom(eye.X - FarthestSeen); i < _byPlace.Count && _byPlace[i].Place.X < eye.X + FarthestSeen; i++)
        {
            var (place, cube) = _byPlace[i];
            if (Vector3.DistanceSquared(place, eye) < FarthestSeen * FarthestSeen && cube.IsLive && cube.Spins && !cube.IsTaken)
                cube.Spin();
        }
    }

    /// <summary>A build or a retry has added cubes, or a new level has others.</summary>
    void Sort(List<Collectible> cubes)
    {
        _byPlace.Clear();
        _byPlace.EnsureCapacity(cubes.Count);
        foreach (var cube in cubes)
            if (cube.Exists()) _byPlace.Add((cube.Transform.Position, cube));
        _byPlace.Sort(static (a, b) => a.Place.X.CompareTo(b.Place.X));
        (_sorted, _sortedCount) = (cubes, cubes.Count);
    }

    int FirstFrom(float x)
    {
        var (low, high) = (0, _byPlace.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_byPlace[middle].Place.X < x) low = middle + 1;
            else high = middle;
        }
        return low;
    }
}

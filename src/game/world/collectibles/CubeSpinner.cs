/// <summary>
/// Turns the level's resting cubes that the camera is near. A cube lies still until it is touched, so the cubes are kept in
/// order of where they lie, and a frame looks at those within sight only: for a level's first second every column is on,
/// and asking each of a thousand cubes would be most of the frame.
/// </summary>
public sealed class CubeSpinner : Component
{
    const float FarthestSeen = 45;

    /// <summary>Added to the view's half diagonal, for the size of a cube and for a camera that moves on after the cubes are turned.</summary>
    const float SightMarginDegrees = 3;

    readonly List<(Vector3 Place, Collectible Cube)> _byPlace = [];
    List<Collectible>? _sorted;
    int _sortedCount;

    /// <summary>Late in the frame, so that cubes made during it are sorted in it, and the frame that made them allocates for them.</summary>
    protected override void OnLateUpdate()
    {
        var cubes = GameController.Instance.Collectibles;
        if (cubes != _sorted || cubes.Count != _sortedCount) Sort(cubes);

        var eye = CameraRig.Instance.Transform.Position;
        var sight = Sight.Of(Camera.Main);
        for (var i = FirstFrom(eye.X - FarthestSeen); i < _byPlace.Count && _byPlace[i].Place.X < eye.X + FarthestSeen; i++)
        {
            var (place, cube) = _byPlace[i];
            var seen = Vector3.DistanceSquared(place, eye) < FarthestSeen * FarthestSeen && sight.Holds(place);
            if (seen && cube.IsLive && cube.Spins && !cube.IsTaken) cube.Spin();
        }
    }

    /// <summary>A cone round the camera's view: a cube outside it is out of the picture, and needs no turning.</summary>
    readonly record struct Sight(Vector3 Eye, Vector3 Forward, float LeastCosine)
    {
        public static Sight Of(Camera? camera)
        {
            var rect = camera?.PixelRect ?? default;
            if (camera is not { Orthographic: false } || rect.Height < 1) return new Sight(default, default, LeastCosine: -2);
            var halfHeight = MathF.Tan(camera.FieldOfView * FloatMath.Deg2Rad / 2);
            var halfDiagonal = MathF.Atan(halfHeight * MathF.Sqrt(1 + rect.Width * rect.Width / (rect.Height * rect.Height)));
            var halfAngle = MathF.Min(halfDiagonal + SightMarginDegrees * FloatMath.Deg2Rad, MathF.PI / 2);
            return new Sight(camera.Transform.Position, camera.Transform.Forward, MathF.Cos(halfAngle));
        }

        public bool Holds(Vector3 place)
        {
            var toward = place - Eye;
            var along = Vector3.Dot(toward, Forward);
            return along >= LeastCosine * toward.Length();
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

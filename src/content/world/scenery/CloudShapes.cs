namespace Torvelle.Content;

/// <summary>Clouds as cut-outs: a row of round puffs over a level base.</summary>
static class CloudShapes
{
    /// <summary>A lone cloud that thins out toward its base, for a blended material.</summary>
    public static Shape Drifting(Rng rng, float width, Color tint)
    {
        (float X, float Radius)[] puffs =
        [
            (-0.37f, 0.13f), (-0.19f, rng.Range(0.19f, 0.23f)), (rng.Range(0, 0.06f), rng.Range(0.25f, 0.3f)),
            (0.25f, rng.Range(0.15f, 0.19f)), (0.4f, 0.1f),
        ];
        var cloud = Outline(puffs, depth: 0).Tinted(corner => tint.WithAlpha(tint.A * (0.1f + corner.Position.Y * 2.4f)));
        return cloud.Scaled(rng.Value() < 0.5f ? width : -width, width, 1);
    }

    /// <summary>A heap in the sea of clouds, white at the top and black below.</summary>
    public static Shape Heap(Rng rng, float width)
    {
        (float X, float Radius)[] puffs =
            [(-0.36f, rng.Range(0.13f, 0.17f)), (-0.1f, rng.Range(0.21f, 0.26f)), (0.17f, rng.Range(0.16f, 0.21f)), (0.38f, 0.13f)];
        return Outline(puffs, depth: 0.5f)
            .Tinted(corner => Color.Lerp(Color.Black, Color.White, FloatMath.InverseLerp(-0.02f, 0.22f, corner.Position.Y)))
            .Scaled(rng.Value() < 0.5f ? width : -width, width, 1);
    }

    /// <summary>Strips from the tops of the puffs down to the base line, and on to <paramref name="depth"/> below it.</summary>
    static Shape Outline((float X, float Radius)[] puffs, float depth)
    {
        Vector2[] top =
            [.. puffs.SelectMany((puff, i) => Shape.Arc(new Vector2(puff.X, 0), puff.Radius, Meets(i, i - 1), Meets(i, i + 1), 5))];
        return Shape.Surface(top.Length - 1, 2, (i, row) =>
            new Vertex(new Vector3(top[i].X, row == 2 ? top[i].Y : row == 1 ? 0 : -depth, 0), -Vector3.UnitZ));

        // The angle, in degrees, at which a puff's edge runs into its neighbour or reaches the base.
        float Meets(int index, int neighbour)
        {
            if (neighbour < 0 || neighbour == puffs.Length) return neighbour < 0 ? 180 : 0;
            var (own, other, apart) = (puffs[index].Radius, puffs[neighbour].Radius, puffs[neighbour].X - puffs[index].X);
            return MathF.Acos(Math.Clamp((own * own + apart * apart - other * other) / (2 * own * apart), -1, 1)) * FloatMath.Rad2Deg;
        }
    }
}

namespace Torvelle.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>An emitter that moves further than this in a frame has jumped, and leaves nothing along the way.</summary>
    const float LongestStep = 10;

    /// <summary>The fraction of a particle that earlier frames were too short to give.</summary>
    float owed;

    Vector3 lastPosition;

    void Emit(float seconds)
    {
        var step = Transform.Position - lastPosition;
        if (burstIsDue || Style.IsAttached || seconds == 0 || step.Length() > LongestStep) step = default;
        lastPosition = Transform.Position;

        owed += EmissionRate * Math.Clamp(Style.Duration - elapsed, 0, seconds) + Style.PerUnit * step.Length();
        owed += burstIsDue ? Style.Burst : 0;
        var births = Math.Min((int)owed, Style.MaxParticles - ParticleCount);
        owed %= 1;
        burstIsDue = false;
        if (particles.Length < ParticleCount + births) Resize(Math.Max(Style.MaxParticles, ParticleCount + births));
        for (var i = 0; i < births; i++)
        {
            var particle = NewParticle();
            particle.Position -= step * Rng.Looks.Value();
            if (seconds > 0) particle.Velocity += step / seconds * Style.Inherit;
            particles[ParticleCount++] = particle;
        }

        elapsed += seconds;
        if (elapsed >= Style.Duration) Finish();
    }

    Particle NewParticle()
    {
        var space = Style.IsAttached ? Matrix4x4.Identity : Transform.LocalToWorld;
        var place = EmitFrom is { Indices.Length: > 0 } ? PointOn(EmitFrom) : PointInArea();
        var spin = Style.Spin.Draw() * FloatMath.Deg2Rad;
        return new Particle
        {
            Position = Vector3.Transform(place, space),
            Velocity = Vector3.TransformNormal(Heading() * Style.Speed.Draw(), space),
            Axis = Rng.Looks.OnUnitSphere(),
            Color = StartColors?.Evaluate(Rng.Looks.Value()) ?? Color.White,
            Lifetime = Style.Lifetime.Draw(),
            Size = Style.Size.Draw() * space.X.Length(),
            Angle = spin == 0 ? 0 : Rng.Looks.Range(0, MathF.Tau),
            Spin = spin,
        };
    }

    /// <summary>Evenly spread over the cap, or the band, of the sphere that the style allows.</summary>
    Vector3 Heading()
    {
        var along = Rng.Looks.Range(MathF.Cos(Style.Spread.Min * FloatMath.Deg2Rad), MathF.Cos(Style.Spread.Max * FloatMath.Deg2Rad));
        var across = Vectors.OnCircle(Rng.Looks.Range(0, MathF.Tau)) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Vector3.Transform(across.WithZ(along), Rotations.FromTo(Vector3.UnitZ, Style.Direction));
    }

    Vector3 PointInArea() => Style.Area * (new Vector3(Rng.Looks.Value(), Rng.Looks.Value(), Rng.Looks.Value()) - new Vector3(0.5f));

    /// <summary>Each triangle in turn displaces the choice so far by its share of the area so far, which is fair to all.</summary>
    static Vector3 PointOn(Mesh mesh)
    {
        var (chosen, total) = (0, 0f);
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var area = Vector3.Cross(Corner(first + 1) - Corner(first), Corner(first + 2) - Corner(first)).Length();
            total += area;
            if (Rng.Looks.Value() * total < area) chosen = first;
        }
        var onFarEdge = Vector3.Lerp(Corner(chosen + 1), Corner(chosen + 2), Rng.Looks.Value());
        return Vector3.Lerp(Corner(chosen), onFarEdge, MathF.Sqrt(Rng.Looks.Value()));

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }
}

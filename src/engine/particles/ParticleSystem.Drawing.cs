/*
 * Draws the live particles, which fill the first ParticleCount slots of the array. A style with a
 * mesh adds that mesh once for each particle; any other opens one batch, then adds a quad for
 * each, stretched along the velocity or turned by the angle. Nothing here changes a particle: Move
 * ages and shifts them.
 */
namespace Torvelle.Engine;

public sealed partial class ParticleSystem
{
    internal override void Draw(DrawPass pass)
    {
        if (ParticleCount == 0) return;
        // Attached particles are kept in the emitter's space; the others are in world space
        // already, so identity leaves their scale at 1.
        var space = Style.IsAttached ? Transform.LocalToWorld : Matrix4x4.Identity;
        var scale = space.X.Length();
        if (Style.Mesh is null) pass.BeginBatch(Style.Material, Bounds.Center);
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            var life = particle.Age / particle.Lifetime;
            var position = Vector3.Transform(particle.Position, space);
            var size = particle.Size * scale * (Style.Growth?.Invoke(life) ?? 1);
            var color = particle.Color * (Style.Fade?.Evaluate(life) ?? Color.White);
            if (Style.Mesh is not null) DrawSolid(pass, Style.Mesh, particle, position, size, color);
            else if (Style.Stretch > 0) DrawStreak(pass, position, Vector3.TransformNormal(particle.Velocity, space), size, color);
            else DrawPicture(pass, position, particle.Angle, size, color);
        }
    }

    static void DrawPicture(DrawPass pass, Vector3 position, float angle, float size, Color color)
    {
        var turn = Vectors.OnCircle(angle) * size / 2;
        pass.AddQuad(position, pass.Right * turn.X + pass.Up * turn.Y, pass.Up * turn.X - pass.Right * turn.Y, color);
    }

    void DrawStreak(DrawPass pass, Vector3 position, Vector3 velocity, float size, Color color)
    {
        // At speed 10, Stretch 0.1 and size 0.5 the streak is 1.5 long.
        var length = velocity * Style.Stretch + velocity.Normalized() * size;
        // Square to both the line of sight and the velocity, so the streak faces the eye.
        var width = Vector3.Cross(position - pass.Eye, velocity).Normalized() * size;
        pass.AddQuad(position, length / 2, width / 2, color);
    }

    void DrawSolid(DrawPass pass, Mesh mesh, in Particle particle, Vector3 position, float size, Color color)
    {
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
        // Set last, so that the position is neither scaled nor turned.
        world.Translation = position;
        pass.AddMesh(mesh, 0, Style.Material, world, new PropertyBlock { Color = color * Style.Material.Color }, position);
    }
}

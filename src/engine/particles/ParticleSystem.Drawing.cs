/*
 * Turns the living particles, the first Count entries of the array, into camera-facing quads and a
 * box that encloses them. Draw works out size, roll and place anew from each particle's age and
 * stored values and changes no particle. Local particles pass through the object's matrix here,
 * while the others are already in world space.
 */
namespace Quorvantelis.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>A tumbling sprite seen edge-on keeps this share of its width, or it would flicker.</summary>
    private const float ThinnestTumble = 0.15f;

    public override Bounds Bounds
    {
        get
        {
            if (Count == 0)
                return Bounds.Around(Owner.Position, Vector3.Zero);
            var bounds = Bounds.Around(_particles[0].Position, Vector3.Zero);
            foreach (ref readonly var particle in _particles.AsSpan(0, Count))
                bounds = bounds.Including(particle.Position);
            // Applied before the matrix, which scales a local margin too; UnitLength is therefore
            // 1 for those.
            bounds = bounds.Grown((style.Size.Max + style.Lift) * UnitLength);
            return style.Local ? bounds.Transformed(Owner.WorldMatrix) : bounds;
        }
    }

    public override void Draw(DrawList list)
    {
        if (Count == 0)
            return;
        var toWorld = style.Local ? Owner.WorldMatrix : Matrix4x4.Identity;
        float scale = Math.Abs(Owner.WorldScale.Y);
        var eye = list.Camera.Owner;
        // A quarter turn gives a cosine just below 0 in floats, so the threshold keeps it from
        // mirroring.
        var right = MathF.Cos(StartYaw) < -0.01f ? -list.Right : list.Right;
        var (uvMin, uvMax) = ParticleAtlas.CellOf(style.Shape);
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            float progress = particle.Age / particle.Life;
            var half = new Vector2(1, style.Aspect) * (particle.Size * style.Growth.At(progress) * scale / 2);
            half.X *= Math.Max(Math.Abs(MathF.Cos(particle.Tumble * particle.Age)), ThinnestTumble);
            float roll = particle.Roll + particle.Spin * particle.Age;
            if (style.Stretch > 0)
            {
                // The path replaces roll and spin. World velocity already contains the scale, so
                // it is divided out: stretch 0.1 at speed 5 gives 1.5 times the length, whatever
                // an even scale is.
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                roll = MathF.Atan2(Vector3.Dot(velocity, list.Up), Vector3.Dot(velocity, right));
                half.X *= 1 + style.Stretch * velocity.Length() / scale;
            }

            var (sin, cos) = MathF.SinCos(roll);
            var across = (right * cos + list.Up * sin) * half.X;
            var upward = (list.Up * cos - right * sin) * half.Y;
            var center = Vector3.Transform(particle.Position, toWorld);
            // Moves it along the line of sight, so that its centre keeps its place on the screen.
            center += (list.Camera.Orthographic ? -eye.Forward : Vector3.Normalize(eye.Position - center)) * (style.Lift * scale);
            Color32 color = PremultipliedColor(particle.Color, progress);
            // The cell's smallest v is its top edge, so uvMin goes to the upper left corner.
            list.AddQuad(
                ParticleAtlas.Texture,
                new SpriteVertex(center - across + upward, uvMin, color),
                new SpriteVertex(center + across + upward, new Vector2(uvMax.X, uvMin.Y), color),
                new SpriteVertex(center + across - upward, uvMax, color),
                new SpriteVertex(center - across - upward, new Vector2(uvMin.X, uvMax.Y), color),
                BlendMode.Premultiplied);
        }
    }

    private Color PremultipliedColor(Color born, float progress)
    {
        var color = Color.Lerp(born, style.EndColor ?? born, progress) * Tint;
        float alpha = color.A * style.Opacity.At(progress);
        // Premultiplied blending keeps 1 - alpha of the background. At opacity 0.5 the colour is
        // halved either way, but Glow 0 writes alpha 0.5 and Glow 1 writes 0, which purely adds.
        return (color * alpha).WithAlpha(alpha * (1 - style.Glow));
    }
}

/*
 * Paints a 4 by 4 sheet of white sprites and tells the renderer where each one lies. Prepare
 * starts the painting and keeps its task for later callers; Texture waits on that task, so an
 * early reader blocks until the sheet is done. For each point ColorAt finds the cell, and Paint
 * gives opacity and shade, usually by way of a signed distance that is negative within the shape.
 * CellOf has to number the cells as ColorAt does, row by row.
 */
namespace Quorvantelis.Engine;

/// <summary>The one texture that holds every particle shape, painted in shades of white from distance functions.</summary>
public static class ParticleAtlas
{
    /// <summary>
    /// Counts the rows as well, so there are 16 cells; a shape numbered 16 or above would fall
    /// outside the sheet.
    /// </summary>
    private const int Columns = 4;
    private const int CellSize = 192;

    /// <summary>Shapes reach from -1 to 1; the rest of a cell is a margin that keeps mipmaps from bleeding.</summary>
    private const float Reach = 1.08f;

    private static Task<Texture>? _painting;

    public static Texture Texture => Prepare().Result;

    /// <summary>Starts the painting on another thread, so that it is done by the time the first particle is drawn.</summary>
    internal static Task<Texture> Prepare() => _painting ??= Task.Run(() => Texture.Paint(Columns * CellSize, Columns * CellSize, ColorAt));

    internal static (Vector2 Min, Vector2 Max) CellOf(ParticleShape shape)
    {
        // Coin is 9, so it lies in column 1 and row 2, and its corners are (0.25, 0.5) and (0.5,
        // 0.75).
        var corner = new Vector2((int)shape % Columns, (int)shape / Columns);
        return (corner / Columns, (corner + Vector2.One) / Columns);
    }

    private static Color ColorAt(Vector2 uv)
    {
        var cell = Vector2.Truncate(uv * Columns);
        // Runs from -1.08 to 1.08 across the cell; the minus makes y point up, as v grows
        // downwards.
        var point = (uv * Columns - cell - new Vector2(0.5f)) * new Vector2(2 * Reach, -2 * Reach);
        var (alpha, shade) = Paint((ParticleShape)(int)(cell.Y * Columns + cell.X), point);

        // Shadows lean to blue on white and so to a richer hue under a tint; plain grey would look dirty.
        return new Color(shade, float.Lerp(shade, 1, 0.08f), float.Lerp(shade, 1, 0.4f), alpha);
    }

    private static (float Alpha, float Shade) Paint(ParticleShape shape, Vector2 p)
    {
        float r = p.Length();
        var folded = Vector2.Abs(p);
        // Taking a constant off a distance grows the outline and rounds its corners: the star's
        // tips at 0.86 reach 1 once 0.14 is taken off.
        return shape switch
        {
            ParticleShape.Dot => Lit(p, static p => p.Length() - 1),
            ParticleShape.Glow => (MathF.Pow(Math.Max(0, 1 - r * r), 2.5f), 1),
            ParticleShape.Puff => Lit(p, Cloud),
            ParticleShape.Star => Outlined(Star(p, points: 5, outer: 0.86f, inner: 0.42f) - 0.14f),
            ParticleShape.Twinkle => (Inside((MathF.Pow(folded.X, 0.58f) + MathF.Pow(folded.Y, 0.58f) - 1) * 0.6f), 1),
            ParticleShape.Spark => (Inside(folded.Y - (1 - p.X * p.X) * (0.75f + 0.35f * p.X)), 1),
            ParticleShape.Ring => (Math.Max(Inside(Math.Abs(r - 0.92f) - 0.07f), Inside(r - 0.93f) * 0.4f * MathF.Pow(r, 5)), 1),
            ParticleShape.Confetti => (Inside(Vector2.Max(folded - new Vector2(0.8f), Vector2.Zero).Length() - 0.2f), 0.95f + 0.05f * p.Y),
            ParticleShape.Shard => (Inside(Chip(p)), p.X + 0.35f * p.Y < -0.1f ? 1 : p.Y > 0.4f * p.X - 0.15f ? 0.86f : 0.7f),
            ParticleShape.Coin => (Inside(r - 1), CoinShade(p)),
            ParticleShape.Heart => Outlined(Heart(p)),
            ParticleShape.Bubble => (Math.Max(Inside(r - 1) * (0.25f + 0.75f * Inside(0.84f - r)), Inside(Disc(p, -0.33f, 0.36f, 0.2f))), 1),
            ParticleShape.Flash => (Inside(Star(p, points: 9, outer: 0.97f, inner: 0.52f) - 0.03f), 1),
            ParticleShape.Rays => (Rays(p), 1),
            ParticleShape.Leaf => (Inside(Disc(folded, 0, -0.75f, 1.25f)), p.Y > 0 ? 1 : 0.8f),
            _ => (Inside(Segment(new Vector2(p.X, folded.Y), new Vector2(0.45f, 0), new Vector2(-0.4f, 0.72f)) - 0.26f), 1),
        };
    }

    /// <summary>
    /// Opacity falls from 1 to 0 over one and a half texels centred on the edge, to smooth it: a
    /// texel is 2.16 / 192 = 0.01125 units, the ramp 3.24 / 192.
    /// </summary>
    private static float Inside(float distance) => Math.Clamp(0.5f - distance * CellSize / (3 * Reach), 0, 1);

    /// <summary>A crescent of shadow on the lower right, where the shape is not covered by itself moved towards the sun.</summary>
    private static (float, float) Lit(Vector2 p, Func<Vector2, float> distance) =>
        (Inside(distance(p)), 0.81f + 0.19f * Inside(distance(p + new Vector2(0.14f, -0.24f)) / 4));

    private static (float, float) Outlined(float distance) => (Inside(distance), 0.8f + 0.2f * Inside(distance + 0.13f));

    private static float CoinShade(Vector2 p)
    {
        // From the centre outwards come this face with its white star up to 0.68, a white ring up
        // to 0.9 and a rim of 0.7.
        float face = float.Lerp(0.84f, 1, Inside(Star(p, points: 5, outer: 0.44f, inner: 0.21f) - 0.06f));
        return float.Lerp(float.Lerp(0.7f, 1, Inside(p.Length() - 0.9f)), face, Inside(p.Length() - 0.68f));
    }

    private static float Rays(Vector2 p)
    {
        float r = p.Length();
        // The sine is positive in 12 sectors, which become the rays. The factor r makes up for
        // sectors that widen outwards, so the edges stay equally sharp.
        float ray = Math.Clamp(0.5f + 6 * r * MathF.Sin(12 * MathF.Atan2(p.Y, p.X)), 0, 1);
        return float.Lerp(1, ray, Math.Min(1, r * r * 7)) * Math.Max(0, 1 - r);
    }

    /// <summary>
    /// The smallest distance joins the discs into one outline.
    /// </summary>
    private static float Cloud(Vector2 p) => Math.Min(
        Math.Min(Disc(p, -0.05f, 0.36f, 0.58f), Disc(p, 0.5f, 0.05f, 0.48f)),
        Math.Min(Disc(p, -0.52f, -0.1f, 0.47f), Math.Min(Disc(p, -0.15f, -0.42f, 0.46f), Disc(p, 0.3f, -0.38f, 0.44f))));

    /// <summary>
    /// The largest distance keeps only what lies within all three straight edges and the unit
    /// circle.
    /// </summary>
    private static float Chip(Vector2 p) =>
        Math.Max(Math.Max(0.8f * p.X + 0.6f * p.Y - 0.5f, -0.85f * p.X + 0.5f * p.Y - 0.6f), Math.Max(0.2f * p.X - p.Y - 0.7f, p.Length() - 1));

    private static float Heart(Vector2 p)
    {
        var half = new Vector2(Math.Abs(p.X), p.Y);
        // Slanted edges that meet at (0, -0.92); 0.707 brings their diagonal normals to unit
        // length, so the result is a true distance.
        float tip = Math.Max((half.X - half.Y - 0.92f) * 0.707f, (half.X + half.Y - 0.8f) * 0.707f);
        return Math.Min(Disc(half, 0.44f, 0.3f, 0.55f), Math.Max(tip, half.Y - 0.4f));
    }

    private static float Star(Vector2 p, int points, float outer, float inner)
    {
        float sector = MathF.PI / points;
        // Folds the plane into half of one point, measured from straight up: with 5 points the
        // sector is 36 degrees, and 100 degrees becomes 28.
        float angle = Math.Abs(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), 2 * sector));
        var folded = p.Length() * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var tip = new Vector2(0, outer);
        var notch = inner * new Vector2(MathF.Sin(sector), MathF.Cos(sector));
        // Segment has no sign; the cross product is negative on the centre's side of the edge,
        // which marks the inside.
        return MathF.CopySign(Segment(folded, tip, notch), Vector2.Cross(notch - tip, folded - tip));
    }

    private static float Disc(Vector2 p, float x, float y, float radius) => Vector2.Distance(p, new Vector2(x, y)) - radius;

    /// <summary>
    /// The clamp holds the nearest point between the ends, which must differ, as their squared
    /// distance is the divisor.
    /// </summary>
    private static float Segment(Vector2 p, Vector2 from, Vector2 to) =>
        Vector2.Distance(p, Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(p - from, to - from) / (to - from).LengthSquared(), 0, 1)));
}

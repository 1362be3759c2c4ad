using static Quorvantelis.Content.Screens.Figures;

namespace Quorvantelis.Content.Screens;

// Scenery that is measured from the screen's centre, for rows of things that stand at a fixed height in any window.
public static partial class Kit
{
    private const float FlagPitch = 70;
    private const int FlagsInASwag = 8;

    private static readonly Color[] FlagColors = [Hue.Pink, Hue.Gold, Hue.Teal, Hue.Cream];

    /// <summary>Nearly white, to be tinted.</summary>
    public static readonly Sprite Plank = new("plank", 4, 32, canvas =>
        canvas.Fill(Block(0, 0, 4, 32), Color.White, new Color(0xF7F2EC), new Color(0xF0E8E0)))
    { Soft = true };

    private static readonly Sprite Swag = new("bunting", FlagPitch * FlagsInASwag, 140, canvas =>
    {
        static float Sag(float x) => 6 + 64 * (1 - MathF.Pow(2 * x / (FlagPitch * FlagsInASwag) - 1, 2));
        for (int flag = 0; flag < FlagsInASwag; flag++)
        {
            var (left, right, color) = (flag * FlagPitch + 8, (flag + 1) * FlagPitch - 8, FlagColors[flag % FlagColors.Length]);
            var tip = ((left + right) / 2 + (Sag(left) - Sag(right)) / 2, (Sag(left) + Sag(right)) / 2 + 60);
            canvas.Fill(Polygon((left, Sag(left)), (right, Sag(right)), tip), color.Pale(0.15f), color.Shade(0.06f));
        }
        canvas.Stroke("M0 6Q280 134 560 6", Color.White, 5);
    });

    /// <summary>A floor of planks from a height down to the bottom of any window.</summary>
    public static SceneObject Boards(float edge, Color wood)
    {
        const float seam = 4, deepest = -1700;
        var floor = Group(Picture(null, SceneryWidth, edge - deepest).Tinted(wood.Shade(0.14f)).At(0, (edge + deepest) / 2)).Named("Boards");
        float top = edge - seam;
        for (int row = 0; top > deepest; row++)
        {
            // Nearer planks are larger.
            float depth = 30 + row * 9;
            float length = depth * 5 + 330;
            for (float x = -SceneryWidth / 2 - row * 0.38f % 1 * length, i = 0; x < SceneryWidth / 2; x += length + seam, i++)
            {
                var color = wood.Shade((i * 2 + row * 3) % 5 * 0.008f);
                floor.With(Picture(Plank, length, depth).Tinted(color).At(x + length / 2, top - depth / 2));
            }
            top -= depth + seam;
        }
        return floor;
    }

    /// <summary>A string of flags across the whole scenery.</summary>
    public static SceneObject Bunting() => Repeated(Swag);

    /// <summary>A picture side by side with itself across the whole scenery, with one of them in the middle.</summary>
    public static SceneObject Repeated(Sprite art)
    {
        // Neighbours overlap a little, or a seam would show between them.
        float pitch = art.Size.X - 2;
        int eachSide = (int)MathF.Ceiling(SceneryWidth / 2 / pitch);
        return Group(Enumerable.Range(-eachSide, 2 * eachSide + 1).Select(i => Picture(art, art.Size.X).At(i * pitch, 0)));
    }
}

using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Services;

/// <summary>What stands in place of a list that is empty or could not be read.</summary>
internal static class Notice
{
    public static SceneObject Of(Sprite icon, Text words) => Column(Picture(icon, 170), Body(words, 760, 46, lines: 2));
}

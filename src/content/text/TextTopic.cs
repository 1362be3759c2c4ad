/*
 * Registers each font under its resource path, and bakes the font names per language along with
 * the translated texts.
 */
namespace Quorvantelis.Content.Texts;

/// <summary>The text table and its fonts.</summary>
public sealed class TextTopic : ContentTopic
{
    public override void Register()
    {
        foreach (var font in Fonts.All)
            Resources.Register(Setting.m_base_path_font + font.Name, () => font);
    }

    public override void Bake(Bakery bakery)
    {
        bakery.Texts.m_font = new x2bL10N_data { m_columns = [.. Languages.All.Select(language => Fonts.For(language).Name)] };
        // One read covers all the files, so an id repeated across two files is caught.
        bakery.Texts.m_text.AddRange(TextTable.Read(bakery.SourceFiles("text", "*.txt").SelectMany(bakery.Source)));
    }
}

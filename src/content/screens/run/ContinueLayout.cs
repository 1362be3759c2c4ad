/*
 * Lays out the continue offer and gives PanelContinue the parts it works with: the gameplay panel
 * and the free-continue button. Giving up runs NextPanel, with Escape as its key. Going on runs
 * RevivalFree when the button is pressed, but Return goes through OnEnterKey instead.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The offer to go on after a death, with the score that is at stake.</summary>
internal static class ContinueLayout
{
    public static SceneObject Build(Panels panels)
    {
        var offer = panels.Get<PanelContinue>();
        offer.m_panel_gameplay = panels.Get<PanelGamePlay>();

        // The label starts empty and is filled at showing time. As must come before WhenShown,
        // because the lambda captures the label that As assigns.
        var score = Heading("", 500, 124).Tinted(Hue.Gold).As(out Label figure).WhenShown(() => figure.Text = RunScore.Text);
        return Page(offer,
            Dim(),
            Card(Text.ContinueHeading,
                Showcase(900, 340, Hue.Blue, new Vector2(-270, 0),
                    Picture(Icon.Heart, 250).At(-270, -4).Pulses(0.07f, 0.8f),
                    Heading(Text.FinalScore, 500, 48).At(160, 82),
                    score.At(160, -24)),
                Body(Text.ContinueBody, 900, 44).Sized(900, 84),
                Row(
                    Button(null, Text.GiveUp, offer.NextPanel, Key.Escape, width: 360),
                    MainButton(Icon.Play, Text.Continue, offer.RevivalFree, width: 512)
                        .Keyed(Key.Return, offer.OnEnterKey).Sounding(EUISound.None)
                        .With(Badge(Text.Free, 150)).As(out offer.m_image_continue_free))).At(0, -20))
            .Having(Sound.Track.Pause.Selector());
    }
}

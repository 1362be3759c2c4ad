/*
 * Reaches each state by acting on a panel found in the running game. Box and credits views keep
 * ScreenView's usual start, whereas Loading swaps in one that stops once the loading panel is
 * there. Texts are looked up when a view is shown, so they follow the language set by then.
 */
using Quorvantelis.Content;

namespace Quorvantelis.Harness;

/// <summary>The views of the loading screen, the message box and the credits.</summary>
internal static class SharedViews
{
    public static IEnumerable<ScreenView> All =>
    [
        Loading("consent", _ => { }),
        Loading("agreed", game => game.Press(Key.Space)),
        Loading("warning", game => game.Find<PanelLoading>().m_panel_gdpr.SetActive(false)),
        Loading("logo", game =>
        {
            var loading = game.Find<PanelLoading>();
            loading.m_panel_gdpr.SetActive(false);
            loading.OnProgress(75, 100);
            loading.OnProgress(90, 100);
        }),
        Box("ok", box => box.Show(EMessageBox.Ok, Words(Text.ItemRushUnlocked))),
        Box("ok_cancel", box => box.Show(EMessageBox.OkCancel, Words(Text.AskRate))),
        Box("yes_no", box => box.Show(EMessageBox.YesNo, Words(Text.AskQuit))),
        Box("part", box => box.ShowCustomParts(EActor.Boy, 3, Words(Text.AskBuy), null)),
        Box("character", box =>
        {
            // The price is set first, so that 1500 is in place when the box opens, whatever the
            // game started with.
            Setting.m_actor_price[(int)EActor.Dragon].Set(1500);
            box.ShowActorBuy(EActor.Dragon, Words(Text.AskBuy), null);
        }),
        new(nameof(PanelCredits), game => game.Find<PanelCredits>().Owner.SetActive(true)),
    ];

    private static string Words(Text text) => L10N.Text((int)text);

    private static ScreenView Box(string state, Action<PanelMessageBox> show) =>
        new($"{nameof(PanelMessageBox)}.{state}", game => show(game.Find<PanelMessageBox>()));

    // Without consent the flow waits, so the loading screen stands still for its picture.
    private static ScreenView Loading(string state, Action<TestGame> reach) => new($"{nameof(PanelLoading)}.{state}", reach)
    {
        Start = language =>
        {
            // The language is set after booting but before the loading panel is awaited, and one
            // more step runs once the panel is found.
            var game = TestGame.Boot();
            Setting.m_language = language;
            game.Until<PanelLoading>();
            game.Step();
            return game;
        },
    };
}

using Quorvantelis.Content.Cast;
using Quorvantelis.Content.Effects;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The daily reward: a card over the title with one of three calendars, whose tiles take their looks from the rules' materials.</summary>
internal sealed class DailyRewardLayout(PanelDailyReward daily)
{
    private const float Width = 1500;
    private const float TileWidth = 272;
    private const float TileHeight = 390;

    public static SceneObject Build(Panels panels)
    {
        var daily = panels.Get<PanelDailyReward>();
        daily.m_panel_title = panels.Get<PanelTitle>();
        daily.m_panel_character_select = panels.Get<PanelCharacterSelect>();
        daily.m_panel_gashapon = panels.Get<PanelGashapon>();
        daily.m_panel_character_purchased = panels.Get<PanelCharacterPurchased>();
        daily.m_panel_character_customize = panels.Get<PanelCharacterCustomize>();
        daily.m_materials = [.. Enumerable.Range(0, Setting.m_daily_reward_num).Select(day => new Material($"Day {day + 1}"))];
        return new DailyRewardLayout(daily).Sheet();
    }

    private static SceneObject Calendar(Text promise, params SceneObject[] days) =>
        Column(30, Body(promise, Width, 48), Row(32, days).EntersInTurn(Entrance.Pop, delay: 0.12f, step: 0.07f));

    private static SceneObject Coins(int day) =>
        Group(
            Picture(day == 0 ? Icon.Coin : Icon.Coins, 140 + 16 * day).At(0, 40),
            Heading(Game.Figures.Plain(Setting.m_daily_reward_coin[day].Get()), 230, 72).At(0, -96));

    private static SceneObject Outfit(int day) =>
        Group(
            Picture(Portraits.IconOf(EActor.Kunoichi, 2 * day + 2), 200).At(30, -42),
            Picture(Portraits.IconOf(EActor.Kunoichi, 2 * day + 1), 150).At(-52, 66).Turned(8));

    private SceneObject Sheet() =>
        Page(daily,
            Dim(0.72f),
            Card(Text.DailyReward,
                KunoichiCalendar().As(out daily.m_panel_reward_kunoichi),
                Calendar(Text.DailyCostumes, [.. Days(5, Outfit)]).As(out daily.m_panel_reward_costume),
                CoinCalendar().As(out daily.m_panel_reward_coin),
                Space(Width, 150).With(
                    Well(620, 136,
                        Picture(Icon.Clock, 96).At(-238, 0),
                        Body(Text.NextReward, 440, 34).Aligned(Align.Left).At(54, 26),
                        Body("", 440, 50).Aligned(Align.Left).At(54, -24).As(out daily.m_text_time_left)).At(Align.Left, 310, 0),
                    MainButton(Icon.Check, Text.Ok, daily.Close, Key.Return).At(Align.Right, -230, 0).Enters(Entrance.Pop).As(out daily.m_image_cancel)))
                .At(0, -30),
            UiFx.Coins.Piece(out var coins),
            UiFx.Unlock.Piece(out var item),
            CoinCounterLayout.Build(),
            OnKey(Key.Escape, daily.OnEscKey))
            .Set<PanelDailyReward>(panel => (panel.m_coin_reward_vfx, panel.m_item_reward_vfx) = (coins, item));

    private SceneObject KunoichiCalendar()
    {
        var prize = Group(
            Picture(Portraits.FullLength(EActor.Kunoichi), 320).At(-150, 0),
            Heading("", 330, 64).At(150, -10).WhenShownSays(() => (Text)L10NSystem.GetActorTextCode(EActor.Kunoichi)),
            Picture(Icon.Character, 110).At(150, 80));
        return Calendar(Text.DailyKunoichi, Day(0, Coins(0), 360), Day(1, Coins(1), 360), Day(2, prize, 716));
    }

    private SceneObject CoinCalendar()
    {
        var prize = Group(
            Picture(null).As(out daily.m_image_day5_coin).With(Coins(4)),
            Picture(null).As(out daily.m_image_day5_gashapon).With(Picture(Icon.Capsule, 190).At(0, 40), Heading(Text.Free, 230, 60).At(0, -96)));
        return Calendar(Text.DailyCoins, [.. Days(4, Coins), Day(4, prize)]);
    }

    private IEnumerable<SceneObject> Days(int count, Func<int, SceneObject> prize) => Enumerable.Range(0, count).Select(day => Day(day, prize(day)));

    private SceneObject Day(int day, SceneObject prize, float width = TileWidth)
    {
        var look = daily.m_materials[day];
        var heading = Heading("", width - 50, 44);
        var light = Group(Picture(Skin.Halo, width + 2 * Skin.Spread, TileHeight + 2 * Skin.Spread).Tinted(Hue.Gold)).Hidden().Enters(Entrance.Pop);
        var rays = Sunburst(400, Color.White).Hidden().Enters(Entrance.Pop);
        var tick = Picture(Icon.Done, 104).At(width / 2 - 26, 26 - TileHeight / 2).Hidden().Enters(Entrance.Stamp, 0.25f);
        var face = Tile(width, TileHeight, Hue.Gold.Pale(0.3f), Group(rays, prize).At(0, -32)).Having(new GraphicGroup { Tone = look });

        return Space(width, TileHeight).Named($"Day{day + 1}")
            .With(light, face, Tile(width, 100, Hue.Blue, heading).At(0, TileHeight / 2 - 50), tick)
            .WhenShown(() => heading.Get<Label>()!.Text = L10N.Format((int)Text.DayNumber, day + 1))
            .EachFrame(() =>
            {
                bool lit = look.ChromaScale == daily.m_now_chroma_scale;
                light.SetActive(lit);
                rays.SetActive(lit);
                tick.SetActive(lit || day < GameSystem.Get().GameData.m_daily_reward_get_index);
            });
    }
}

/*
 * Builds the daily reward card with its three calendars and hands the parts to PanelDailyReward.
 * The static Build first links the panel to other panels and creates one material per day, then an
 * instance builds the sheet around them. After that the materials carry the state: each tile
 * compares its day's ChromaScale every frame with two values on the panel, and lights up or shows
 * a tick accordingly. The lit tile also draws the shared reward effects to itself.
 */
using Quorvantelis.Content.Cast;
using Quorvantelis.Content.Effects;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>
/// The daily reward: a card over the title with one of three calendars, whose tiles take their looks from the rules' materials.
/// </summary>
internal sealed class DailyRewardLayout(PanelDailyReward daily)
{
    /// <summary>
    /// Five standard tiles with gaps of 32 take 5 * 272 + 4 * 32 = 1488 and so just fit. Recheck
    /// this sum when changing either width or the gap.
    /// </summary>
    private const float Width = 1500;
    private const float TileWidth = 272;
    private const float TileHeight = 420;

    // At full size the card's top corner would run under the coin counter on a wide screen.
    private const float CardScale = 0.9f;

    // They move to the tile that lights up.
    private readonly SceneObject _effects = Group();

    public static SceneObject Build(Panels panels)
    {
        var daily = panels.Get<PanelDailyReward>();
        daily.m_panel_title = panels.Get<PanelTitle>();
        daily.m_panel_character_select = panels.Get<PanelCharacterSelect>();
        daily.m_panel_gashapon = panels.Get<PanelGashapon>();
        daily.m_panel_character_purchased = panels.Get<PanelCharacterPurchased>();
        daily.m_panel_character_customize = panels.Get<PanelCharacterCustomize>();
        // Must be filled before Sheet runs, because the tiles index it while being built. The
        // costume and coin calendars reach index 4, so fewer than five days would fail there.
        daily.m_materials = [.. Enumerable.Range(0, Setting.m_daily_reward_num).Select(day => new Material($"Day {day + 1}"))];
        return new DailyRewardLayout(daily).Sheet();
    }

    private static SceneObject Calendar(Text promise, params SceneObject[] days) =>
        Column(30, Body(promise, Width, 48), Row(32, days).EntersInTurn(Entrance.Pop, delay: 0.12f, step: 0.07f));

    /// <summary>
    /// The tone applies to the pictures passed in, so amounts and names are left outside this
    /// group. The same day in different calendars shares one material.
    /// </summary>
    private SceneObject Toned(int day, params IEnumerable<SceneObject> pictures) =>
        Group(pictures).Having(new GraphicGroup { Tone = daily.m_materials[day] });

    /// <summary>
    /// Days 0 to 3 show one to four coins, and later days six. Each picture shrinks by 13 per day,
    /// from 156 to 104 on day 4, so that the larger groups fit. The pictures are raised by 34 to
    /// clear the amount below, which is read from the settings when the page is built.
    /// </summary>
    private SceneObject Coins(int day)
    {
        Vector2[] places = day switch
        {
            0 => [new(0, 0)],
            1 => [new(28, 18), new(-28, -16)],
            2 => [new(0, 34), new(-42, -24), new(42, -24)],
            3 => [new(0, 42), new(-52, 2), new(52, 2), new(0, -34)],
            _ => [new(0, 52), new(-36, 12), new(36, 12), new(-70, -34), new(70, -34), new(0, -38)],
        };
        return Group(
            Toned(day, places.Select(place => Picture(Icon.Coin, 156 - 13 * day).At(place.X, place.Y + 34))),
            Heading(Game.Figures.Plain(Setting.m_daily_reward_coin[day].Get()), 230, 72).At(0, -100));
    }

    private SceneObject Outfit(int day) => Toned(day, Picture(Portraits.DailyCostumes[day], 296));

    /// <summary>
    /// Builds all three calendars into the same card and gives each to its own panel field, so the
    /// panel can choose among them. The effects group comes after the card, so the effects appear
    /// over the tiles.
    /// </summary>
    private SceneObject Sheet() =>
        Page(daily,
            Dim(0.8f),
            Card(Text.DailyReward,
                KunoichiCalendar().As(out daily.m_panel_reward_kunoichi),
                Calendar(Text.DailyCostumes, [.. Days(5, Outfit)]).As(out daily.m_panel_reward_costume),
                CoinCalendar().As(out daily.m_panel_reward_coin),
                Space(Width, 170).At(0, -12).With(
                    Well(620, 136,
                        Picture(Icon.Clock, 96).At(-238, 0),
                        Body(Text.NextReward, 440, 34).Aligned(Align.Left).At(54, 26),
                        Body("", 440, 50).Aligned(Align.Left).At(54, -24).As(out daily.m_text_time_left)).At(Align.Left, 310, 0),
                    MainButton(Icon.Check, Text.Ok, daily.Close, Key.Return)
                        .At(Align.Right, -230, 0).Enters(Entrance.Pop).As(out daily.m_image_cancel)))
                .Scaled(CardScale).At(0, -30),
            _effects.With(UiFx.Coins.Piece(out daily.m_coin_reward_vfx), UiFx.Unlock.Piece(out daily.m_item_reward_vfx)),
            CoinCounterLayout.Build(),
            OnKey(Key.Escape, daily.OnEscKey));

    /// <summary>
    /// The widths fill the row exactly: 360 + 360 + 716 + 2 * 32 = 1500. The runner's name is
    /// looked up when the tile is shown, not when it is built.
    /// </summary>
    private SceneObject KunoichiCalendar()
    {
        var prize = Group(
            Toned(2, Picture(Portraits.DailyCharacter, 300).At(-170, -8)),
            Heading("", 360, 96).At(130, 20).WhenShownSays(() => (Text)L10NSystem.GetActorTextCode(EActor.Kunoichi)),
            Body(Text.NewRunner, 360, 42).At(130, -64));
        return Calendar(Text.DailyKunoichi, Day(0, Coins(0), 360), Day(1, Coins(1), 360), Day(2, prize, 716));
    }

    private SceneObject CoinCalendar()
    {
        // The coins and the free capsule occupy the same spot on the fifth tile. Each has an empty
        // picture as its parent, which gives the panel one Image per choice to switch.
        var prize = Group(
            Picture(null).As(out daily.m_image_day5_coin).With(Coins(4)),
            Picture(null).As(out daily.m_image_day5_gashapon)
                .With(Toned(4, Picture(Icon.Capsule, 190).At(0, 36)), Heading(Text.Free, 230, 60).At(0, -100)));
        return Calendar(Text.DailyCoins, [.. Days(4, Coins), Day(4, prize)]);
    }

    private IEnumerable<SceneObject> Days(int count, Func<int, SceneObject> prize) =>
        Enumerable.Range(0, count).Select(day => Day(day, prize(day)));

    /// <summary>
    /// The day counts from zero: it indexes the material directly, while the name and heading use
    /// day + 1. The marks start hidden, and the frame callback turns them on.
    /// </summary>
    private SceneObject Day(int day, SceneObject prize, float width = TileWidth)
    {
        var look = daily.m_materials[day];
        // A gold tile of the same size, placed over the blue one and under the prize, so lighting
        // it recolours the background without covering the reward.
        var today = Tile(width, TileHeight, Hue.Gold, Sunburst(380, Color.White).At(0, -20)).Hidden().Enters(Entrance.Fade);
        var halo = Picture(Skin.Halo).Covering(Skin.Spread).Tinted(Hue.Gold).Hidden().Enters(Entrance.Pop);
        var tick = Picture(Icon.Done, 104).At(width / 2 - 26, 26 - TileHeight / 2).Hidden().Enters(Entrance.Stamp, 0.25f);

        return Space(width, TileHeight).Named($"Day{day + 1}")
            .With(
                halo,
                Tile(width, TileHeight, Hue.Sky.Pale(0.3f)),
                today,
                prize.At(0, -34),
                Tile(width, 100, Hue.Blue, Heading("", width - 50, 44).As(out Label heading)).At(0, TileHeight / 2 - 50),
                tick)
            .WhenShown(() => heading.Text = L10N.Format((int)Text.DayNumber, day + 1))
            .EachFrame(() =>
            {
                // An exact comparison: the day's material must hold the very value in
                // m_now_chroma_scale, as a merely close one leaves the tile unlit.
                bool lit = look.ChromaScale == daily.m_now_chroma_scale;
                halo.SetActive(lit);
                today.SetActive(lit);
                // The tick appears for today's tile and for those whose material holds the
                // previous value.
                tick.SetActive(lit || look.ChromaScale == daily.m_prev_chroma_scale);
                // An unlit tile must leave the position alone, or it would pull the shared effects
                // away from the lit one.
                if (lit)
                    _effects.Position = today.Position;
            });
    }
}

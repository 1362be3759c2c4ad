using Quorvantelis.Content.Cast;
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The moving pictures on the mode cards: a character runs along the roofs, past what the mode is about.</summary>
internal static class ModeScene
{
    private const float Width = 460;
    private const float Height = 380;
    private const float Ground = -120;
    private const float RoofLength = 160;

    // Canvas units a second.
    private const float Pace = 420;

    private static readonly Sprite Frame = new("frame", 128, 128, canvas =>
    {
        canvas.Stroke(Block(8, 8, 112, 112, 26), Hue.Ink, 16);
        canvas.Stroke(Block(9, 9, 110, 110, 25), Color.White, 8);
    })
    { Border = new Vector4(40) };

    private static readonly Sprite Roof = new("roof", RoofLength + 2, 80, canvas =>
    {
        canvas.Fill(Block(0, 0, RoofLength + 2, 80), new Color(0xE9705F));
        for (int tile = 0; tile < 10; tile++)
            canvas.Fill(Block(tile % 5 * 40 - 19 * (1 - tile / 5), 30 - tile / 5 * 28, 38, 44, 17), new Color(0xF58570), new Color(0xFFA58C));
        canvas.Fill(Block(0, 0, RoofLength + 2, 18), Color.White, Hue.Sand);
    });

    public static SceneObject Stages() =>
        Scene(new(0x45ADF5), new(0xD9F2FF), () => Chosen,
            Passing(900, Picture(Icon.Flag, 130).At(0, Ground + 56)),
            Group(Enumerable.Range(-1, 3).Select(i =>
                Picture(Icon.Star, i == 0 ? 96 : 72).At(i * 72, i == 0 ? 14 : -8).Turned(-14 * i).Bobs(6, 1.6f, i * 0.2f)))
                .At(100, 84));

    public static SceneObject ItemRush() =>
        Scene(new(0xFF8FC0), new(0xFFF0D2), () => Besides(EActor.Girl_1),
            [.. new[] { Icon.Cherry, Icon.Donut, Icon.Soda, Icon.Cherry, Icon.Coin, Icon.Donut }.Select(Treat)]);

    public static SceneObject Challenge() =>
        Scene(new(0x4A4FB5), new(0xFFB48A), () => Besides(EActor.Ninja),
            Group(Glow(300, Hue.Gold), Picture(Icon.Trophy, 150).Sways(6)).At(120, 76).Bobs(8),
            Group(Enumerable.Range(0, 4).Select(i =>
                Passing(600, Picture(Skin.Capsule(7), 130, 7).Tinted(Color.White.WithAlpha(0.6f)).At(0, 130 - 64 * i), 2.4f, i * 0.37f))));

    // Each swoops down to the runner and shrinks away as it is caught.
    private static SceneObject Treat(Sprite icon, int number)
    {
        var treat = Picture(icon, 96);
        return treat.Moves(2.4f, cycle =>
        {
            float along = (cycle + number / 6f) % 1;
            treat.Scaled(Math.Clamp((1 - along) * 12, 0.01f, 1));
            return new Vector2(420 - 470 * along, 50 + 85 * MathF.Sin(along * 5.2f - 0.6f));
        });
    }

    // The stages are the player's own journey, so their card shows the runner the player has chosen.
    private static EActor Chosen => GameSystem.Get().GameData.m_my_actor is >= EActor.Random and var actor ? actor : EActor.Boy;

    // The other cards keep their own runner, unless it is the chosen one: then the default runner stands in, so no two cards match.
    private static EActor Besides(EActor own) => own == Chosen ? EActor.Boy : own;

    private static SceneObject Scene(Color zenith, Color horizon, Func<EActor> runner, params SceneObject[] things)
    {
        var sky = new Sprite("sky", 4, 128, canvas => canvas.Fill(Block(0, 0, 4, 128), zenith, horizon, horizon)) { Soft = true };
        var haze = Color.Lerp(Color.White, zenith, 0.3f);
        var view = Picture(sky, Width - 22, Height - 22).Having(new GraphicGroup { Clips = true })
            .With(SeasideArt.Clouds.Select((cloud, i) =>
                Passing(900, Picture(cloud, 170).Tinted(Color.White.WithAlpha(0.7f)).At(0, 120 - 40 * i), 0.05f, i / 3f)))
            .With(SeasideArt.Houses.Select((house, i) =>
                Passing(770, Picture(house, house.Size.X * 0.5f).Tinted(haze).At(0, i % 3 * 16 - 100), 0.2f,
                    i / (float)SeasideArt.Houses.Length)))
            .With(Enumerable.Range(0, 4).Select(i => Passing(4 * RoofLength, Picture(Roof, RoofLength + 2).At(0, Ground - 34), 1, i / 4f)))
            .With(things)
            .With(Cast(runner).At(-104, Ground));
        return Space(Width, Height).With(view, Picture(Frame, Width, Height));
    }

    /// <summary>Crosses the picture from right to left at a share of the roofs' pace, and comes round again after a distance.</summary>
    private static SceneObject Passing(float distance, SceneObject piece, float pace = 1, float start = 0) =>
        piece.Moves(distance / (Pace * pace), cycle => new Vector2((0.5f - (cycle + start) % 1) * distance, 0));

    // Each runner is built the first time its card is shown with it, and kept for the next time.
    private static SceneObject Cast(Func<EActor> choose)
    {
        var stand = Group();
        Dictionary<EActor, SceneObject> built = [];
        return stand.WhenShown(() =>
        {
            var actor = choose();
            if (!built.ContainsKey(actor))
                built[actor] = Model(Runner(actor), 128).Named(actor.ToString());
            foreach (var (one, model) in built)
            {
                model.SetParent(stand);
                model.SetActive(one == actor);
            }
        });
    }

    private static SceneObject Runner(EActor actor)
    {
        var character = Roster.Of(actor);
        var model = new SceneObject(actor.ToString()) { LocalRotation = CastTemplates.FacingViewer(turn: 52, tilt: 5) };
        character.Figure.Assemble(model);
        model.Add(new ClipPlayer { PlaysOnEnable = true }).Add(CastClips.Of(character, "run"));
        return model;
    }
}

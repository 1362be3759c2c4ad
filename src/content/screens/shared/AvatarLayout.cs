using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The preview of one character: the model, with its level or the way to get it at its feet and its name below.</summary>
internal static class AvatarLayout
{
    /// <summary>The scale at which the level and the marks have the sizes written here.</summary>
    private const float FullScale = 300;
    private const float MarksY = -66;

    /// <summary>The feet stand at the piece's position.</summary>
    /// <param name="scale">Canvas units to one of the model's, which is about 2.4 tall.</param>
    /// <param name="stand">Grows and shrinks with the model, behind it.</param>
    public static SceneObject Build(out PanelAvatar avatar, float scale = FullScale, params SceneObject[] stand)
    {
        avatar = new PanelAvatar();
        float nameY = (MarksY - 40) * scale / FullScale - 44;
        return Group(
            Group(
                Group(stand).With(Group(Promise(avatar), BuyButton(avatar)).At(0, MarksY)).Scaled(1 / FullScale),
                Group(Level(avatar).At(0, MarksY)).Scaled(1 / FullScale).As(out avatar.m_panel_exp))
                .Scaled(scale).As(out avatar.m_avatar_root),
            Heading("", 620, 72).At(0, nameY).As(out avatar.m_l10ntext_name),
            Heading("", 380, 32).At(0, nameY - 60).As(out avatar.m_l10ntext_ability))
            .Named("Avatar").Having(avatar);
    }

    /// <summary>A podium with the shadow of whoever stands on it.</summary>
    public static SceneObject Stand(float width) => Podium(width).With(Picture(Skin.Glow, 400, 96).Tinted(Hue.Ink.WithAlpha(0.45f)));

    /// <summary>A preview that has a screen to itself, with a large level and the name on a banner so far below the feet.</summary>
    public static SceneObject OnBanner(out PanelAvatar avatar, float scale, float drop)
    {
        var preview = Build(out avatar, scale);
        avatar.m_panel_exp.Scaled(1.25f / scale);
        avatar.m_l10ntext_name.Owner.Sized(400, 84).At(0, -drop).Set<Label>(name => name.FontSize = 58);
        avatar.m_l10ntext_ability.Owner.At(0, -drop - 76);
        return Group(Picture(Skin.Ribbon(Hue.Blue), 680, 150).Scaled(0.78f).At(0, -drop - 15), preview);
    }

    private static SceneObject Level(PanelAvatar avatar) =>
        Row(-8,
            Tag(150, Hue.Pink, Heading("", 124, 36).As(out avatar.m_text_level)),
            Bar(out avatar.m_image_exp_progress, 170, 38, Hue.Gold).As(out avatar.m_panel_exp_progress));

    /// <summary>The day of the daily reward that brings the character.</summary>
    private static SceneObject Promise(PanelAvatar avatar) =>
        Tag(230, Hue.Pink, Heading("", 150, 38).At(22, 0).As(out avatar.m_text_price), Picture(Icon.Calendar, 88).At(-96, 6).Turned(8))
            .As(out avatar.m_image_purchase);

    private static SceneObject BuyButton(PanelAvatar avatar) =>
        Button(280, 96, Hue.Green, avatar.Buy, [Price(out avatar.m_text_coin, 240, 46)]).Sounding(EUISound.None)
            .With(LockMark(showsLock: false).As(out avatar.m_image_buy_unable))
            .Hidden().As(out avatar.m_image_buy);
}

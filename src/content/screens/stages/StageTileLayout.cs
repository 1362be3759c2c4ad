/*
 * Draws one stage of the carousel and ties the drawing to its PanelStage. Build makes the panel
 * first, then the card, the ledge of stars and the focus root, handing the parts the panel needs
 * to its fields through As. Two local functions keep the tile current: Dress reads the save and
 * repaints the card when the tile is shown, and Spread sets size and place on each frame from the
 * panel's focus scale and X. The sprites are static, so the tiles share them.
 */
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>One stage as a postcard on an easel, with its number on a seal and its stars on the ledge.</summary>
internal static class StageTileLayout
{
    private const float FocusScale = 300;

    private static readonly Sprite Easel = new("easel", 340, 190, canvas =>
    {
        const string legs = "M92 16L66 154M248 16L274 154";
        canvas.Fill(Oval(170, 158, 150, 18), Hue.Ink.WithAlpha(0.28f), blur: 5);
        // Legs and ledge get their dark stroke together, before the wood: 30 under 18 leaves a rim
        // of 6 on either side, and no outline cuts across a joint.
        canvas.Stroke(legs + "M76 112H264", Hue.Ink, 30);
        canvas.Stroke("M76 112H264", new Color(0xA8693F), 18);
        canvas.Stroke(legs, new Color(0xCB8B55), 18);
    });

    private static readonly Sprite Paper = new("paper", 364, 400, canvas =>
    {
        string sheet = Block(6, 6, 352, 388, 26);
        canvas.Fill(Block(0, 0, 364, 400, 32), Hue.Ink);
        canvas.Fill(sheet, Color.White, Color.White, Hue.Cream);
        canvas.Inside(sheet, () =>
        {
            for (int stripe = 0; stripe < 9; stripe++)
                canvas.Moved(stripe * 44 - 6, 374, () => canvas.Fill("M14 0H42L28 20H0Z", stripe % 2 == 0 ? Hue.Pink : Hue.Blue));
        });
    });

    private static readonly Sprite Seal = new("seal", 170, 170, canvas =>
    {
        // Scallops reach 62 + 16 = 78 from the middle, and half the stroke makes it 83.5, just
        // within the sprite's 85.
        string rim = string.Concat(
            from scallop in Enumerable.Range(0, 14)
            let angle = scallop * MathF.Tau / 14
            select Circle(85 + 62 * MathF.Sin(angle), 85 + 62 * MathF.Cos(angle), 16));
        canvas.Stroke(rim, Hue.Ink, 11);
        canvas.Fill(rim + Circle(85, 85, 64), Color.White);
    });

    public static SceneObject Build()
    {
        // The array must have its length before Stars runs, which makes one star per slot and
        // fills the slots.
        var tile = new PanelStage { m_image_start_ratings = new Image[Setting.m_stage_mode_star_count] };
        var card = Picture(Paper, Paper.Size.X).With(
            Picture(null, Postcards.Width, Postcards.Height).At(0, 28).As(out Image picture),
            Picture(Skin.Rounded, Postcards.Width + 8, Postcards.Height + 8).Tinted(new Color(0xE3E7F2).WithAlpha(0.42f)).At(0, 28)
                .With(Picture(Icon.Lock, 150).At(0, 34)).As(out SceneObject veil),
            Picture(Seal, 170).At(0, -112).With(
                Picture(Skin.Disc, 130).As(out Image seal),
                Heading("", 130, 88).At(0, 4).As(out tile.m_text_stage_num)),
            Picture(null, 170, 170).As(out Image visitor).At(-150, 186).Turned(10).Bobs(8, 0.9f));

        void Dress()
        {
            if (tile.StageID < 0)
                return;
            var save = GameSystem.Get().GameData;
            bool easy = save.m_stage_easy_mode_selected;
            picture.Sprite = Postcards.Of(tile.StageID, easy);
            veil.SetActive(!tile.IsOpen);
            seal.Color = !tile.IsOpen ? Hue.Grey.Pale(0.4f) : easy ? Postcards.PaintOf(tile.StageID) : Hue.Gold;
            tile.m_text_stage_num.OutlineColor = easy && tile.IsOpen ? Hue.Ink : Color.White;
            visitor.Sprite = Cast.Portraits.Of(save.m_my_actor);
            // With three scores in the save, the visitor stands on the tile whose StageID is 3.
            visitor.Show(tile.StageID == save.StageModeScores().Count);
        }

        var easel = Group(Picture(Easel, Easel.Size.X).At(0, 46), card.At(0, 296).Scaled(0.96f), Stars(tile).At(0, 62));
        var place = Group(FocusRoot(FocusScale, easel).As(out tile.m_focus_root));

        // At the half size that the carousel gives them, the tiles out of focus would be lost between their gaps. They are drawn
        // larger, and stand aside a little for the one in focus.
        void Spread()
        {
            // A focus scale of 150 gives 1.36, 225 gives 1.18 and 300 gives 1.
            easel.Scaled(float.Lerp(1.36f, 1, tile.m_focus_root.LocalScale.X / (FocusScale / 2) - 1));
            // The shift grows with the distance from the middle, 20 at an X of 120, and stops at
            // 46 from 276 on.
            place.At(Math.Clamp(tile.X / 6, -46, 46), 0);
        }

        return Group(place).Having(tile).WhenShown(Dress).EachFrame(Spread);
    }

    /// <summary>
    /// The offsets -100, 0 and 100 centre a row of three.
    /// </summary>
    private static SceneObject Stars(PanelStage tile) =>
        Tile(330, 96, new Color(0xE0A468))
            .With(tile.m_image_start_ratings.Select((_, star) =>
                Picture(Icon.StarEmpty, 92).At((star - 1) * 100, 6).With(Picture(Icon.Star, 108).As(out tile.m_image_start_ratings[star]))))
            .As(out tile.m_panel_star_rating);
}

/*
 * Draws one stage tile from the saved scores and the chosen difficulty. Set only stores the id;
 * the number, colour and stars are worked out in OnEnable, so a visible tile has to be hidden and
 * shown again to pick up a change.
 */
namespace Quorvantelis.Game;

/// <summary>One tile of the stage carousel: its number, and its stars once it is open.</summary>
public sealed class PanelStage : CarouselItem
{
    public const string TemplatePath = "Prefab/Panel_Stage";

    public static readonly Color m_eady_mode_open_color = Color.White;
    public static readonly Color m_eady_mode_close_color = new(0.5f, 0.5f, 0.5f);
    public static readonly Color m_hard_mode_open_color = new(0.75f, 0, 0);
    public static readonly Color m_hard_mode_close_color = new(0.5f, 0.5f, 0.5f);

    public SceneObject m_focus_root = null!;
    public Label m_text_stage_num = null!;
    public SceneObject m_panel_star_rating = null!;
    public Image[] m_image_start_ratings = [];

    private int m_stage_id = -1;

    public override SceneObject FocusRoot => m_focus_root;

    public int StageID => m_stage_id;

    /// <summary>Every stage before it has been cleared.</summary>
    public bool IsOpen => m_stage_id <= GameSystem.Get().GameData.StageModeScores().Count;

    public void Set(int stage_id) => m_stage_id = stage_id;

    protected override void OnEnable()
    {
        // The id is -1 until Set is called, and such a tile has nothing to draw.
        if (m_stage_id < 0)
            return;
        var save = GameSystem.Get().GameData;
        m_text_stage_num.Text = Figures.Plain(m_stage_id + 1);
        // With 3 scores saved, ids 0 to 3 are open, so tiles 1 to 4 get the open colour and tile 5
        // the closed one.
        m_text_stage_num.Color = save.m_stage_easy_mode_selected
            ? (IsOpen ? m_eady_mode_open_color : m_eady_mode_close_color)
            : (IsOpen ? m_hard_mode_open_color : m_hard_mode_close_color);
        m_panel_star_rating.SetActive(IsOpen);
        for (int star = 0; star < m_image_start_ratings.Length; star++)
            m_image_start_ratings[star].Show(star < Setting.GetStarCount(save.StageScore(m_stage_id)));
    }
}

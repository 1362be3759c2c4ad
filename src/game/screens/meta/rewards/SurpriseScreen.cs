namespace Quorvantelis.Game;

/// <summary>A screen on which a model opens to reveal a reward: a start view, the opening with its cues, and a result view.</summary>
public abstract class SurpriseScreen : Screen
{
    protected const string IdleClip = "idle";
    protected const string OpenClip = "open";

    public SceneObject m_panel_start = null!;
    public SceneObject m_panel_result = null!;
    public SceneObject m_image_close_start = null!;

    /// <summary>The close button that stands beside the offer of another go.</summary>
    public SceneObject m_image_close = null!;

    /// <summary>The close button that stands alone.</summary>
    public SceneObject m_image_close2 = null!;
    public float m_vibration_time = 0.2f;
    public TimedSound[] m_open_sounds = [];
    public TimedEffect[] m_open_effects = [];
    public bool m_first_run;

    /// <summary>Shown when this screen closes, and then forgotten.</summary>
    public SceneObject? m_panel_next;

    protected ClipPlayer m_anim = null!;

    public SceneObject? NextPanel
    {
        set => m_panel_next = value;
    }

    public bool FirstRun
    {
        set => m_first_run = value;
    }

    protected abstract SceneObject Model { get; }

    /// <summary>The reward has to be taken before the screen can be left.</summary>
    protected virtual bool MustOpen => m_first_run;

    public void Close()
    {
        if (Locked || MustOpen)
            return;
        Play(EUISound.Click);
        this.Hide();
        if (m_panel_next is not { } next)
            return;
        m_panel_next = null;
        if (Run.IsPlaying)
            UIMusicSelector.Play(next, false);
        next.SetActive(true);
    }

    protected override void OnCreate()
    {
        m_anim = Model.GetInChildren<ClipPlayer>(includeInactive: true)!;
        m_anim[IdleClip]!.Speed = 1 / Setting.m_game_time_Scale;
    }

    protected void ShowClosedModel()
    {
        m_panel_result.SetActive(false);
        Model.SetActive(true);
        m_anim.Play(IdleClip);
    }

    /// <summary>Locks the screen and runs the opening with one routine for each of its sound and effect cues.</summary>
    protected void BeginOpening(IEnumerator<Wait> opening, Func<int, IEnumerator<Wait>> sound, Func<int, IEnumerator<Wait>> effect)
    {
        Locked = true;
        m_panel_start.SetActive(false);
        StartRoutine(opening);
        TimedCue.StartAll(this, m_open_sounds.Length, sound);
        TimedCue.StartAll(this, m_open_effects.Length, effect);
    }

    /// <param name="pay">Runs as the result view appears behind the fading flash.</param>
    protected IEnumerator<Wait> Opening(EUISound sound, Action pay)
    {
        ShowClosedModel();
        m_anim.Stop();
        m_anim.Play(OpenClip);
        yield return Wait.RealSeconds(m_anim[OpenClip]!.Length);
        yield return Wait.Frame;
        yield return Wait.For(Flash.Reveal(sound, m_vibration_time));
        Model.SetActive(false);
        m_panel_result.SetActive(true);
        Locked = false;
        pay();
    }
}

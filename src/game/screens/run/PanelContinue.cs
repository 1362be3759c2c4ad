/*
 * Lets the player revive or give up after a death. RevivalFree locks the screen and starts
 * Revival, which spends a chance and returns to the game; NextPanel passes on to the end screens.
 */
namespace Quorvantelis.Game;

/// <summary>Offers to go on with a scored run after a death, for one of its revival chances.</summary>
public sealed class PanelContinue : RunEndingScreen
{
    public PanelGamePlay m_panel_gameplay = null!;
    public SceneObject m_image_continue_free = null!;

    public void OnEnterKey() => RevivalFree();

    public void RevivalFree()
    {
        if (Locked)
            return;
        Play(EUISound.Click);
        Locked = true;
        StartRoutine(Revival());
    }

    public void NextPanel()
    {
        if (Locked)
            return;
        this.Hide();
        EndRunByDeath();
    }

    protected override void OnShown()
    {
        PlayMusic();
        m_image_continue_free.SetActive(true);
    }

    private IEnumerator<Wait> Revival()
    {
        // The flash goes up and a frame ends before the garbage collection, so the stall falls
        // behind it.
        Flash.Raise();
        yield return Wait.EndOfFrame;
        Runtime.CollectGarbage();
        yield return Wait.Frame;
        Run.m_revival_chance.Set(Math.Max(0, Run.m_revival_chance.Get() - 1));
        Locked = false;
        Hub.Mission.OnHit(EMission.Continue);
        Hub.Revival();
        Save.SaveToFile();
        SwitchTo(m_panel_gameplay);
    }
}

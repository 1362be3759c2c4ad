/*
 * Connects the trigger volumes of the course to this screen and records what reaching the goal is
 * worth. Bind registers the handlers in a table shared through TriggerAction and subscribes to the
 * death events, and Unbind takes both back. Entering the goal marks the run as won, hides the
 * screen, stores the progress its mode keeps and then opens the next screen. The auto-revival
 * volume sets a flag that the death handling reads.
 */
namespace Quorvantelis.Game;

// What the course's action volumes mean, the goal above all.
public sealed partial class PanelGamePlay
{
    private static void OnCameraStop(TriggerAction volume, bool entered)
    {
        if (entered)
            Hub.SideScrollCamera?.Enabled = false;
    }

    private static void OnNoMissBonus(TriggerAction volume, bool entered)
    {
        if (!entered)
            return;
        // The flag turns false in OnPlayerDead, so a counted death earlier in the run keeps the
        // bonus hidden.
        volume.m_objects.ShowAll(false);
        volume.m_objects.ShowAll(Run.m_no_miss);
    }

    /// <summary>
    /// Keeps the highest layer: with 7 stored, a chunk on layer 5 changes nothing. It does not
    /// write the file, so callers save afterwards.
    /// </summary>
    private static void RecordLevelReached(Playground chunk) => Save.m_last_level.Set(Math.Max(Save.m_last_level.Get(), chunk.Layer));

    private static void RecordGoal(Playground chunk)
    {
        switch (Run.GameMode)
        {
            case EGameMode.Challange:
                // The height is stored relative to the chunk, the form in which PlaceMarker takes
                // a place.
                Save.m_best_pos = new Vector2(Run.MaxDist + 1, Hub.Actor.Player!.Transform.Position.Y - chunk.Transform.Position.Y);
                RecordLevelReached(chunk);
                break;
            case EGameMode.ItemRush:
                Save.m_itemrush_tutorial = false;
                break;
            default:
                RecordStageScore(Save.StageModeActiveLevel);
                break;
        }
        Save.SaveToFile();
    }

    private static void RecordStageScore(int stage)
    {
        var scores = Save.StageModeScores();
        // Must be read before the padding below, which makes the count exceed the stage.
        bool firstClear = scores.Count <= stage;
        // With three scores stored and stage 5 cleared, zeros are added at 3, 4 and 5, so the
        // index below is valid.
        while (scores.Count <= stage)
            scores.Add(new CryptInt(0));
        scores[stage].Set(Math.Max(scores[stage].Get(), RunScore.Shown));
        // Stages are grouped by ten: stage index 23 is sent under the suffix 2, with 24 as its
        // value.
        if (firstClear)
            Hub.AnalyticsEvent("Result_Stage_" + (Save.m_stage_easy_mode_selected ? "Easy_" : "") + Figures.Plain(stage / 10), ("Stage", stage + 1));
    }

    private void Bind()
    {
        Hub.OnPlayerDeadFlash += OnPlayerDeadFlash;
        Hub.OnPlayerDead += OnPlayerDead;
        TriggerAction.SetAction(TriggerAction.CameraStop, OnCameraStop);
        TriggerAction.SetAction(TriggerAction.Goal, OnGoalIn);
        TriggerAction.SetAction(TriggerAction.NoMissBonus, OnNoMissBonus);
        TriggerAction.SetAction(TriggerAction.AutoRevivalZone, OnAutoRevivalTrigger);

        // In the first run since launch the runner may have entered a zone while the offers were shown, with nothing bound yet.
        m_auto_revival_trigger = TriggerAction.IsPlayerInside(TriggerAction.AutoRevivalZone);
    }

    private void Unbind()
    {
        if (!GameSystem.Exists)
            return;
        Hub.OnPlayerDeadFlash -= OnPlayerDeadFlash;
        Hub.OnPlayerDead -= OnPlayerDead;
        // Relies on consecutive ids. A volume bound above with an id outside this range would keep
        // its handler after the screen is gone.
        for (int id = TriggerAction.CameraStop; id <= TriggerAction.AutoRevivalZone; id++)
            TriggerAction.SetAction(id, null);
    }

    private void OnAutoRevivalTrigger(TriggerAction volume, bool entered) => m_auto_revival_trigger = entered;

    private void OnGoalIn(TriggerAction volume, bool entered)
    {
        // A falling runner can still slide into the gate after its death has been dealt with.
        if (!entered || !this.IsShown || Locked)
            return;
        // Set before anything else, since both death handlers return once it is true.
        Run.m_goal = true;
        this.Hide();
        if (Hub.Playground.Standing is { } chunk)
            RecordGoal(chunk);
        RunScore.Report();
        if (Run.GameMode == EGameMode.Challange)
            m_panel_clear.Show();
        else
            ShowMissionOrResult();
        RunScore.SendResult(Run.m_no_miss ? "NoMissClear" : "Clear");
    }
}

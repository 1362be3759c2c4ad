/*
 * Each copy runs as a chain of callbacks: a slot is picked, then opened, and only then written
 * from the save or read into it. The slot in hand passes between the steps in m_cloud_meta_data.
 * The lock is taken at the pick and again at the opening, and a chain that gets as far as opening
 * ends in Report, which shows the outcome and frees the lock.
 */
namespace Quorvantelis.Game;

// Copying the saved game to and from a slot of the games service: choose, open, then commit or read, each under the lock.
public sealed partial class PanelOption
{
    private const int SlotsListed = 2;

    public PanelMessageBox m_panel_messagebox = null!;

    /// <summary>
    /// The picked slot at first, then the opened one, which SaveTo and LoadFrom need; null after a
    /// step that gave no slot.
    /// </summary>
    private SavedGameSlot? m_cloud_meta_data;

    private static ISavedGames Cloud => Hub.Social!.SavedGames;

    public void CloudSave() => UnlessLocked(() => WhenSignedIn(_ => OnClick_Save(), LockBriefly));

    public void CloudLoad() => UnlessLocked(() => WhenSignedIn(_ => OnClick_Load(), LockBriefly));

    public void OnClick_Save() => SelectCloudData(save: true, slot =>
        OpenCloudData(save: true, slot.Name != "" ? slot.Name : NewSlotName(), SaveTo));

    public void OnClick_Load() => SelectCloudData(save: false, slot => OpenCloudData(save: false, slot.Name, LoadFrom));

    private static string NewSlotName() => FormattableString.Invariant($"{Setting.m_cloud_save_name}_{Calendar.Now.ToBinary()}");

    private static string SlotDescription()
    {
        string distance = L10N.Format(TextId.Distance, (int)Save.m_total_travel.Get());
        string name = L10N.NameOf(Save.m_my_actor);
        return Save.m_my_actor == EActor.Random
            ? $"[ {distance} ] [ {name} ]"
            : $"[ {distance} ] [ {name} - {Figures.Level(Save.DataOf(Save.m_my_actor).m_level.Get())} ]";
    }

    /// <summary>
    /// The lock is not tested here; CloudSave and CloudLoad do that before they start the chain.
    /// </summary>
    private void SelectCloudData(bool save, Action<SavedGameSlot> chosen)
    {
        Locked = true;
        string title = L10N.Text(save ? TextId.ChooseSlotToSave : TextId.ChooseSlotToLoad);
        Cloud.Select(title, SlotsListed, offer_new: save, allow_delete: true, (choice, slot) =>
        {
            // Freed before the choice is looked at, so a closed picker leaves the screen usable;
            // OpenCloudData takes it again.
            Locked = false;
            m_cloud_meta_data = choice == SlotChoice.Chosen ? slot : null;
            // Closing the picker stays silent, while any other end without a slot is reported as a
            // failure.
            if (m_cloud_meta_data != null)
                chosen(m_cloud_meta_data);
            else if (choice != SlotChoice.Closed)
                Report(save, succeeded: false);
        });
    }

    private void OpenCloudData(bool save, string filename, Action opened)
    {
        Locked = true;
        Cloud.Open(filename, slot =>
        {
            m_cloud_meta_data = slot;
            if (slot != null)
                opened();
            else
                Report(save, succeeded: false);
        });
    }

    private void SaveTo()
    {
        Save.SaveToFile();
        using var image = new MemoryStream();
        Save.SaveToCloud(image);
        // ToArray copies the bytes, so the commit may finish after the stream has been disposed.
        Cloud.Commit(m_cloud_meta_data!, image.ToArray(), SlotDescription(), committed => Report(save: true, committed));
        Hub.AnalyticsEvent("CloudSave", ("Type", "SaveTo"));
    }

    private void LoadFrom()
    {
        Cloud.Read(m_cloud_meta_data!, bytes =>
        {
            bool loaded = bytes != null && Save.LoadFromCloud(new MemoryStream(bytes));
            // Null bytes or a refused load skip this write and go on to the failure message.
            if (loaded)
                Save.SaveToFile();
            Report(save: false, loaded);
        });
        Hub.AnalyticsEvent("CloudSave", ("Type", "LoadFrom"));
    }

    private void Report(bool save, bool succeeded)
    {
        int message = succeeded ? (save ? TextId.Saved : TextId.Loaded) : (save ? TextId.SavingFailed : TextId.LoadingFailed);
        m_panel_messagebox.Show(EMessageBox.Ok, L10N.Text(message));
        Locked = false;
    }
}

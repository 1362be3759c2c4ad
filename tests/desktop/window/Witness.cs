namespace Quorvantelis.Desktop.Tests;

/// <summary>Notes what the game would hear of keys and of going to the background.</summary>
internal sealed class Witness : Component
{
    public List<Key> Presses { get; } = [];

    public List<bool> Pauses { get; } = [];

    protected override void OnFrame() => Presses.AddRange(Enum.GetValues<Key>().Where(Keys.WentDown));

    protected override void OnBackground(bool paused) => Pauses.Add(paused);
}

namespace Quorvantelis.Engine;

/// <summary>Answers a named trigger by playing the clip of that name on its object's player, and then rests in the default clip.</summary>
public sealed class Animator : Component
{
    private ClipPlayer? Player => field ??= Owner.Get<ClipPlayer>();

    /// <summary>A trigger with no clip of its name does nothing.</summary>
    public void SetTrigger(string name)
    {
        Player?.Stop(name);
        Player?.Play(name);
    }

    protected override void OnFrame()
    {
        if (Player is { IsPlayingAny: false, Default.Wrap: not ClipWrap.Once })
            Player.Play();
    }
}

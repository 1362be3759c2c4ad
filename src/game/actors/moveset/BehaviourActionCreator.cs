namespace Quorvantelis.Game;

/// <summary>Makes the actions of the player's move set.</summary>
public static class BehaviourActionCreator
{
    /// <summary>Plays a sound at a bone and lets the event pass unchanged.</summary>
    public static BehaviourAction Sfx(EUserEvent trigger, Actor actor, string bone, bool attach, string name)
    {
        var target = actor.FindTransform(bone);
        var cue = new SoundCue(name);
        return BehaviourAction.New(trigger, (_, _) =>
        {
            cue.Play(target, attach);
            return trigger;
        });
    }
}

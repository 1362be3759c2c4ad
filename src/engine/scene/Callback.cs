namespace Quorvantelis.Engine;

/// <summary>The call-backs by which the engine reaches a component.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    Frame,
    LateFrame,
    Draw,
    Disable,
    Destroy,
    ContactEnter,
    ContactExit,
    Pause,
    Resume,
    Quit,
}

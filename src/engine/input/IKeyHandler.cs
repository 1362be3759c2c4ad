namespace Quorvantelis.Engine;

/// <summary>A component that may answer key presses. It lists itself in <c>Runtime.Active&lt;IKeyHandler&gt;()</c> while it listens.</summary>
public interface IKeyHandler
{
    /// <summary>Answers whether this handler took the press; one that did keeps it from those listed after it.</summary>
    bool OnKeyDown(Key key);
}

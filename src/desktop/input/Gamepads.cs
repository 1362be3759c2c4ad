using SDL;
using static SDL.SDL3;

namespace Quorvantelis.Desktop;

/// <summary>The attached gamepads; the one that was last pressed or plugged in is the one that rumbles.</summary>
internal sealed unsafe class Gamepads
{
    private const ushort LowMotor = 0x9000;
    private const ushort HighMotor = 0xC000;

    private readonly List<SDL_JoystickID> _attached = [];

    public Gamepads()
    {
        // Their events only arrive with the first frame, but the game asks about vibration as it boots.
        using var present = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD) ? SDL_GetGamepads() : null;
        for (var i = 0; i < present?.Count; i++)
        {
            Attach(present[i]);
        }
    }

    public bool Any => _attached.Count > 0;

    public void Attach(SDL_JoystickID id)
    {
        if (!_attached.Contains(id) && SDL_OpenGamepad(id) is not null)
        {
            _attached.Add(id);
        }
    }

    public void Detach(SDL_JoystickID id)
    {
        if (_attached.Remove(id))
        {
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }
    }

    public void NoteUse(SDL_JoystickID id)
    {
        if (_attached.Remove(id))
        {
            _attached.Add(id);
        }
    }

    public void Rumble(int milliseconds)
    {
        if (Any && milliseconds > 0)
        {
            SDL_RumbleGamepad(SDL_GetGamepadFromID(_attached[^1]), LowMotor, HighMotor, (uint)milliseconds);
        }
    }
}

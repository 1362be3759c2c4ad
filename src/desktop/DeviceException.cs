namespace Quorvantelis.Desktop;

/// <summary>The machine lacks something that the game cannot do without; the message is meant for the player.</summary>
internal sealed class DeviceException(string message) : Exception(message);

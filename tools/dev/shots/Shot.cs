namespace Quorvantelis.Dev;

/// <summary>One picture that <c>shots</c> can take.</summary>
/// <param name="Name">The file's name without ".png", and what the filter is matched against.</param>
/// <param name="Take">Boots an engine of its own, sets the scene and returns the studio's picture of it.</param>
internal sealed record Shot(string Name, Func<Studio, Texture> Take);

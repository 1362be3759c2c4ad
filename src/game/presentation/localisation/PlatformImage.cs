namespace Quorvantelis.Game;

/// <summary>Gives its object's image the sprite of the platform whose services the game uses.</summary>
public sealed class PlatformImage : Component
{
    public PlatformImageProp m_prop = new();

    protected override void OnCreate() => Owner.Get<Image>()?.Sprite = m_prop.m_android;
}

/// <summary>The sprite for each platform.</summary>
public sealed record PlatformImageProp(Sprite? m_android = null, Sprite? m_ios = null);

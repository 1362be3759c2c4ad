namespace Quorvantelis.Engine;

/// <summary>How a surface is painted and lit; its colour is vertex colour × tint × texture.</summary>
public sealed class Material(string name = "")
{
    /// <summary>The float that darkens a surface: 0 leaves it, 1 is black.</summary>
    public const string GrayScaleName = "_GrayScale";

    /// <summary>The float that says how much colour is kept: 1 all, 0 only its brightness.</summary>
    public const string ChromaScaleName = "_ChromaScale";

    private static int _made;

    public string Name { get; set; } = name;

    public Color Tint { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Off for what glows, and for the sky.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>From 0 to 1: the highlight and rim of varnished wood. Any gloss is lit per pixel, so keep it off large surfaces.</summary>
    public float Gloss { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>How much of the camera's haze the surface takes, from 0 to 1.</summary>
    public float Haze { get; set; } = 1;

    /// <summary>Lets copies of one mesh with this material go out as one draw.</summary>
    public bool Instancing { get; set; } = true;

    public float GrayScale { get; set; }

    public float ChromaScale { get; set; } = 1;

    /// <summary>Only groups equal materials when draws are sorted.</summary>
    internal int SortId { get; private set; } = Interlocked.Increment(ref _made);

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case GrayScaleName:
                GrayScale = value;
                break;
            case ChromaScaleName:
                ChromaScale = value;
                break;
            default:
                throw new ArgumentException($"Materials have no float called \"{name}\".", nameof(name));
        }
    }

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.SortId = Interlocked.Increment(ref _made);
        return copy;
    }
}

namespace Brimholt.Engine;

/// <summary>Decides which named properties a <see cref="Material"/> has.</summary>
public enum Shader
{
    /// <summary>A colour and a picture, always blended.</summary>
    Sprite,

    /// <summary>A colour, a picture and blend settings.</summary>
    Standard,

    /// <summary>Nothing to set.</summary>
    Fixed,
}

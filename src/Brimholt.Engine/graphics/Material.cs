namespace Brimholt.Engine;

/// <summary>How a sprite's own colours are changed before it is tinted.</summary>
public sealed class Material : Asset
{
    /// <summary>Multiplies whatever is drawn with the material.</summary>
    public Color Color = Color.White;

    /// <summary>When set, the sprite is redrawn in two colours by its brightness, like a blueprint.</summary>
    public Duotone? Duotone;

    public Shader Shader;

    /// <summary>The shader's whole-number properties, such as its blend factors. One that is left out is 0.</summary>
    public Dictionary<string, int> Numbers = [];

    /// <summary>The shader's switches that are on.</summary>
    public HashSet<string> Keywords = [];

    /// <summary>-1 for the shader's own.</summary>
    public int RenderQueue = -1;

    /// <summary>Whether it keeps nothing of what lies behind it, whatever its colour's alpha.</summary>
    public bool IsOpaque => Shader == Shader.Standard && Numbers.GetValueOrDefault("_DstBlend") == 0;

    public bool HasProperty(string name) =>
        name switch
        {
            "_Color" or "_MainTex" => Shader != Shader.Fixed,
            "_SrcBlend" or "_DstBlend" or "_ZWrite" => Shader == Shader.Standard,
            _ => false,
        };

    /// <summary>A material of the caller's own, which it may change.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.Numbers, copy.Keywords) = (new(Numbers), [.. Keywords]);
        return copy;
    }
}

public record struct Duotone(Color Dark, Color Light);

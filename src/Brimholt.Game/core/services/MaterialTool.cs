/*
 * Sets the blend factors, depth writing, render queue and shader keyword that together make a
 * standard material solid or see-through. ChangeRenderMode first checks through IsStandard that
 * the material has the properties it will write, then picks one row of settings by mode and
 * replaces the keyword.
 */
namespace Tamberlyn;

/// <summary>Switches a standard material between solid and see-through.</summary>
public static class MaterialTool
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 5;
    private const int OneMinusSourceAlpha = 10;

    private const string AlphaTest = "_ALPHATEST_ON";
    private const string AlphaBlend = "_ALPHABLEND_ON";
    private const string AlphaPremultiply = "_ALPHAPREMULTIPLY_ON";

    private static readonly string[] StandardProperties =
    [
        "_Color",
        "_MainTex",
        "_SrcBlend",
        "_DstBlend",
        "_ZWrite",
    ];

    public static bool IsStandard(Material? material) =>
        material is not null && StandardProperties.All(material.HasProperty);

    /// <summary>
    /// A null material gives null, which is not equal to true, so the answer is false.
    /// </summary>
    public static bool HasColor(Material? material) => material?.HasProperty("_Color") == true;

    /// <summary>Any other material is left as it is.</summary>
    public static void ChangeRenderMode(Material material, BlendMode blendMode)
    {
        if (!IsStandard(material))
            return;
        // A mode without its own row, Opaque included, gets the solid settings and no keyword.
        var numbers = material.Numbers;
        (numbers["_SrcBlend"], numbers["_DstBlend"], numbers["_ZWrite"], material.RenderQueue, var keyword) =
            blendMode switch
            {
                BlendMode.Cutout => (One, Zero, 1, 2450, AlphaTest),
                BlendMode.Fade => (SourceAlpha, OneMinusSourceAlpha, 0, 3000, AlphaBlend),
                BlendMode.Transparent => (One, OneMinusSourceAlpha, 0, 3000, AlphaPremultiply),
                _ => (One, Zero, 1, -1, null),
            };
        // Clears the old keyword first: going from Cutout to Fade must leave only _ALPHABLEND_ON
        // of the three.
        material.Keywords.ExceptWith([AlphaTest, AlphaBlend, AlphaPremultiply]);
        if (keyword is not null)
            material.Keywords.Add(keyword);
    }
}

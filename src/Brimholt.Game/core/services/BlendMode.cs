/*
 * Lists the surface modes that MaterialTool.ChangeRenderMode turns into material settings.
 */
namespace Tamberlyn;

public enum BlendMode
{
    Opaque = 0,
    Cutout = 1,
    Fade = 2,
    Transparent = 3,
}

namespace Tamberlyn;

/// <summary>Names a part of a character's model. The one named "carry" is the load it carries.</summary>
public sealed class AttachFX : Component
{
    public string id = "";
}

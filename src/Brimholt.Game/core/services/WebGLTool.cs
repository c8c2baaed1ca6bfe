namespace Tamberlyn;

/// <summary>What is known of the browser the game runs in. It runs in none.</summary>
public static class WebGLTool
{
    public static bool isMobile() => false;
}

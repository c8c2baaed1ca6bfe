using System.Diagnostics.CodeAnalysis;

namespace Brimholt.Engine;

/// <summary>An object or a component: something that can be destroyed while others still hold it.</summary>
public abstract class SceneEntity
{
    internal bool IsDestroyed { get; set; }

    /// <summary>Whether it will be gone at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Takes effect at the end of the frame; from then on <see cref="Liveness.IsAlive"/> is false.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Scene.Doom(this);
    }

    internal abstract void DestroyNow();
}

/// <summary>How a held reference to an object or component is tested. A plain null test misses the destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneEntity? entity) =>
        entity is { IsDestroyed: false };

    /// <summary><see cref="IsAlive"/> for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? entity)
        where T : SceneEntity => entity.IsAlive() ? entity : null;
}

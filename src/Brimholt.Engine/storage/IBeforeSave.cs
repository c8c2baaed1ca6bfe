namespace Brimholt.Engine;

/// <summary>A saved component that brings its <see cref="SavedAttribute"/> members up to date only on demand.</summary>
public interface IBeforeSave
{
    void OnBeforeSave();
}

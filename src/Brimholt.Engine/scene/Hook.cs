/*
 * Names Component's hooks exactly as its methods, since FrameList looks them up by name.
 */
namespace Brimholt.Engine;

internal enum Hook
{
    OnCreated,
    OnEnabled,
    OnStarted,
    OnFrame,
    OnFrameEnd,
    OnDisabled,
    OnDestroyed,
}

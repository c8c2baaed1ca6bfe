/*
 * Enemy.UpdateState acts on these each frame, until Dead stops it.
 */
namespace Tamberlyn;

public enum EnemyState
{
    Wander = 0,
    Alerted = 2,
    Attack = 5,
    MoveTo = 10,
    Dead = 20,
}

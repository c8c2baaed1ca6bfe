namespace Tamberlyn;

public enum EnemyBehavior
{
    None = 0,

    /// <summary>Fights back when hit.</summary>
    Defensive = 10,

    /// <summary>Also looks for targets.</summary>
    Aggressive = 20,
}

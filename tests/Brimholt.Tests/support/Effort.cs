namespace Brimholt.Tests;

/// <summary>How many rounds a repeated check runs. Set BRIMHOLT_THOROUGH for the long form, which takes minutes.</summary>
public static class Effort
{
    public static int Rounds(int lean, int thorough) =>
        Environment.GetEnvironmentVariable("BRIMHOLT_THOROUGH") is null ? lean : thorough;
}

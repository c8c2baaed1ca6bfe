/// <summary>One plain object for the whole program, made on first use.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static T? instance;

    static Singleton() => ProcessState.OnReset(() => instance = null);

    public static T Instance => instance ??= new();
}

namespace Tovra.Game.DevTools.Hubs;

/// <summary>A whole number of the game that a menu reads and sets.</summary>
public abstract class CounterData(string name, Func<int> get, Action<int> set, int order) : CustomData(name, order)
{
    public int Value
    {
        get => get();
        set => set(value);
    }

    /// <summary>The value plus an amount, held between zero and the largest number that there is room for.</summary>
    public int Plus(long amount) => (int)Math.Clamp(Value + amount, 0, int.MaxValue);
}

namespace Trevalo.Game;

/// <summary>A reward: coins, or free uses of one booster.</summary>
public sealed class Gift
{
    /// <summary>"search", "hint" or "shuffle"; coins are "coin" in the events and "coins" in the gift boxes.</summary>
    public readonly string type;

    public readonly int amount;

    /// <summary>The amounts from which an event draws one.</summary>
    public readonly List<int> amount_array = [];

    public Gift(string _type, int _amount) => (type, amount) = (_type, _amount);

    public Gift(string _type, List<int> _amount_array) => (type, amount_array) = (_type, _amount_array);

    public Sprite Icon => type switch
    {
        "search" => Icons.Magnifier,
        "hint" => Icons.Bulb,
        "shuffle" => Icons.Shuffle,
        _ => Icons.CoinPile,
    };

    /// <summary>Adds this many of its kind to a language's progress.</summary>
    public void Grant(SaveManager save, string language, int count)
    {
        Action<int, string> add = type switch
        {
            "search" => save.updateUserFreeSearch,
            "hint" => save.updateUserFreeHint,
            "shuffle" => save.updateUserFreeShuffle,
            _ => save.updateUserCoin,
        };
        add(count, language);
    }
}

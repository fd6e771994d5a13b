namespace Trevalo.Game;

/// <summary>A reward that is paid once, however often it is asked for. A video can add a second share.</summary>
/// <param name="grant">Pays a number of shares.</param>
public sealed class OwedReward(Action<int> grant)
{
    private int paidShares;

    public void Pay(bool doubled = false)
    {
        int due = (doubled ? 2 : 1) - paidShares;
        if (due <= 0)
            return;

        paidShares += due;
        grant(due);
    }
}

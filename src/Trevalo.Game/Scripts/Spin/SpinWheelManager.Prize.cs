namespace Trevalo.Game;

public partial class SpinWheelManager
{
    /// <summary>A slice's next value in coins, by its present one; 1, 2 and 3 stand for a hint, a search and a shuffle.</summary>
    public readonly int[] rewardUpgradesArray = new int[1000];

    public readonly AudioSource winAudio = new() { Clip = Sounds.WheelWin };

    public Particles happyParticle = null!;

    private static readonly (int From, int To)[] Upgrades =
    [
        (1, 100), (2, 150), (3, 60), (5, 20), (10, 30), (15, 30), (20, 60), (25, 50), (30, 60),
        (50, 150), (60, 150), (100, 250), (150, 250), (250, 325), (325, 400), (400, 500), (500, 550), (550, 600),
    ];

    /// <summary>The spins used and the eight slices, as they were read when the page opened and upgraded since.</summary>
    private List<string> itemsList = [];

    public virtual void OnFinishedSpin()
    {
        var prize = PayPrize();
        if (prize.IsCoins)
        {
            _ = new CollectCoins(Page.user_language, "spinwheelcoin");
            Page.CollectCoinSound(0.5f);
        }
        else
        {
            _ = new CollectCoins(Page.user_language, prize.Kind);
            Page.PickObjectSound();
        }

        happyParticle.Play();
        if (_savemanager.getUserSound() == 1)
            winAudio.Play();
    }

    private void FillUpgrades()
    {
        foreach (var (from, to) in Upgrades)
            rewardUpgradesArray[from] = to;
    }

    /// <summary>Grants the slice drawn, upgrades it and counts the spin.</summary>
    private WheelPrize PayPrize()
    {
        var prize = WheelPrize.Parse(itemsList[selectedItem + 1]);
        prize.Grant(_savemanager, Page.user_language);
        itemsList[selectedItem + 1] = $"{rewardUpgradesArray[prize.IsCoins ? prize.Amount : prize.Kind]}";

        // A cycle is measured from the end of its first spin.
        int used = SpinsUsed;
        string start = used == 0 ? SaveFormats.Now(SaveFormats.Minute) : _savemanager.getSpinWheelTarih();
        _savemanager.updateSpinWheelData($"{start}%{used + 1},{string.Join(',', itemsList.Skip(1))}");

        ShowSpinsLeft();
        carkButtonHakPanel.Active = used + 1 < SpinsPerCycle;
        spinButton.Interactable = true;

        // A video's reward hides it.
        Page.backButton.Show();
        return prize;
    }
}

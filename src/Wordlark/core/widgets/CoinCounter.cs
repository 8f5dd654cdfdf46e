using System.Globalization;
using Wordlark.Ui;

namespace Wordlark.Core;

/// <summary>A coin, and beside it how many the child has.</summary>
public class CoinCounter : Node
{
    private readonly Text _coinCount = new("", 29) { Color = Palette.Ink, Size = new(76, 38), X = 29 };

    public CoinCounter()
    {
        Size = new(160, 64);
        var tray = Panel.White(134, 46, radius: 23);
        tray.X = 13;
        Add(tray, _coinCount, Coin);
        Refresh();
    }

    public Image Coin { get; } = new("kit/coin", 64) { X = -48 };

    /// <summary>The number as it is on the screen.</summary>
    public string Shown => _coinCount.Value;

    protected ChildProfile Child { get; } = UserSaveData.Instance.UserChild;

    protected void Refresh() => _coinCount.Value = Child.CoinCount.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable() => Refresh();
}

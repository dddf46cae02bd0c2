namespace Orrwn.Game;

/// <summary>Keeps the image on its object unseen, and hands any colour that it is given to another image.</summary>
public sealed class KeepAlphaAtZero : Behaviour
{
    public Image? sendThisAlphaHere;

    private Image thisImage => field ??= Node.Require<Image>();

    protected override void OnFrame()
    {
        if (thisImage.Alpha <= float.Epsilon) return;
        sendThisAlphaHere?.Color = thisImage.Color;
        thisImage.Alpha = 0;
    }
}

namespace Orrwn.Game;

/// <summary>Switches the graphic on its object between two colours, and tells when the choice really changes.</summary>
public abstract class TwoColorSwitch<T> : Behaviour where T : Graphic
{
    public Color firstColor, secondColor;
    public bool firstSelected;
    public SceneEvent OnFirstSelected = [], OnSecondSelected = [];

    public void SetFirstColor() => Choose(first: true);

    public void SetSecondColor() => Choose(first: false);

    private void Choose(bool first)
    {
        if (first != firstSelected) (first ? OnFirstSelected : OnSecondSelected).Invoke();
        firstSelected = first;
        Node.Require<T>().Color = first ? firstColor : secondColor;
    }
}

public sealed class ImageFunctions : TwoColorSwitch<Image>;

public sealed class TextFunctions : TwoColorSwitch<Label>;

/// <summary>Gives any graphic handed to it the colour for selected or not, unless it is blocked.</summary>
public abstract class ColorChanger<T> : Behaviour where T : Graphic
{
    public Color selectedColor, nonSelectedColor;
    public bool Blocked;

    public void ChangeColorToSelected(T graphic) => graphic.Color = Blocked ? graphic.Color : selectedColor;

    public void ChangeColorToNonSelected(T graphic) => graphic.Color = Blocked ? graphic.Color : nonSelectedColor;
}

public sealed class FontColorChanger : ColorChanger<Label>;

public sealed class ImageColorChanger : ColorChanger<Image>;

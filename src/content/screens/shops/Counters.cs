namespace Orrwn.Content;

/// <summary>What the shops' and the ferry's screens share.</summary>
internal static class Counters
{
    /// <summary>Has the player stand still, with neither pause nor notebook, while the menu is open.</summary>
    public static void HoldsThePlayer<T>(this T menu) where T : CounterMenu<T>
    {
        menu.onShow.Add(() =>
        {
            Sounds.MenuOpen.Play();
            Input.Player.SetMapEnabled((int)MapCategories.Player, false);
            MenuManager.PauseEnabled = false;
            PlayerController.Instance?.RestrictAccessToNoteboook(true);
            PlayerController.Instance?.InputAndNotebookAccessFreezed = true;
            menu.holdScript?.StarChecking();
        });
        menu.onHide.Add(() =>
        {
            menu.holdScript?.StopChecking();
            Input.Player.SetMapEnabled((int)MapCategories.Player, true);
            MenuManager.PauseEnabled = true;
            menu.ReenableNotebook();
        });
    }

    /// <summary>Makes an element the prompt to hold the confirm button, which sits in a ring that fills.</summary>
    /// <param name="button">The button's picture, for dimming.</param>
    public static HoldToDo HoldPrompt(this Node element, string term, out Image button)
    {
        element.Require<Box>().Size = new(520, 84);
        element.Plate(Palette.Ink).Node.Element("Text", 370, 64).At(Anchors.Right, -34, 3).Caption(term, 36, Palette.Cream);
        var dial = element.Element("Dial", 124, 124).CentredAt(Anchors.Left, 46, 4).Picture("ui/disc", Palette.Ink).Node;
        dial.Inset("Track", 7, 7).Picture("ui/ring", Palette.Mauve);
        var ring = dial.Inset("Ring", 7, 7).Picture("ui/ring", Palette.Lamp);
        (ring.Filling, ring.Fill) = (Filling.Clockwise, 0);
        button = dial.Element("Button", 56, 56).ButtonPicture(InputActions.UISubmit);
        return element.Add(new HoldToDo
        {
            circleUI = ring,
            actionToHold = InputActions.UISubmit,
            fillingSound = element.AddSource(Sounds.Hold),
        });
    }

    /// <summary>
    /// Makes an element a choice that keys and pads only select, since they confirm by holding. The returned first child is
    /// what the pointer presses.
    /// </summary>
    /// <param name="selectsOnTouch">Whether a finger selects it on coming down. The mouse always does by passing over it.</param>
    public static Button Choice(this Node element, System.Action select, Func<bool>? selectsOnTouch = null)
    {
        var choice = element.Lively(new Button { OnSelected = [select] }, growth: 0.03f);
        var face = element.Child("Face").Add(new Button { Reachable = false, SelectsOnHover = false });
        face.OnPointerEnter.Add(() =>
        {
            var isTouch = Input.IsHeld(Key.MouseLeft) || Input.WasReleased(Key.MouseLeft);
            if (choice.IsSelected || (isTouch && selectsOnTouch?.Invoke() != true)) return;
            Sounds.MenuMove.Play();
            choice.Select();
        });
        return face;
    }
}

namespace Orrwn.Game;

/// <summary>The numbers of the input actions. Each can also be asked for by the name of its constant.</summary>
public static class InputActions
{
    public const int Horizontal = 0, Vertical = 1, HorizontalAxis = 2, Walk = 3, Jump = 4, Interact = 5;
    public const int Attack = 6, Dash = 7, Roll = 8, UseItem = 9, Rain = 10;
    public const int PauseMenu = 11, NotebookMenu = 12, NotebookTabLeft = 13, NotebookTabRight = 14;
    public const int UIHorizontal = 15, UIVertical = 16, UISubmit = 17, Back = 18;
    public const int Left = 19, Right = 20, Next = 21, Cancel = 22, UIDelete = 23;
}

public enum MapCategories { Default, Player, Menus, Dialogs }

public enum InputDeviceName
{
    KeyboardController,
    XboxController,
    Ps4Controller,
    SwitchProController,
    UnknownController,
    CustomController,
}

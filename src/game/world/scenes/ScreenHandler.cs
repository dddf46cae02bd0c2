namespace Orrwn.Game;

/// <summary>The rooms of a level in which only one is active at a time.</summary>
public sealed class ScreenHandler : ComponentSingleton<ScreenHandler>
{
    public Node[] Screens = [];
    public int CurrentScreen;

    /// <summary>Suppresses the next <see cref="OpenScreenAtIndex"/>.</summary>
    public bool CancelNextRoomOpening;

    public void NextScreen() => MoveTo(CurrentScreen + 1);

    public void PreviousScreen() => MoveTo(CurrentScreen - 1);

    public void OpenScreenAtIndex(int index)
    {
        if (index == CurrentScreen || CancelNextRoomOpening)
        {
            CancelNextRoomOpening = false;
        }
        else if (Has(index))
        {
            Log.Info($"OpenScreenAtIndex <color=white>{index}</color>", Node);
            MoveTo(index);
        }
    }

    public void OpenScreen(string name)
    {
        foreach (var (index, room) in Screens.Index())
        {
            room.Active = room.Name == name;
            if (room.Active) CurrentScreen = index;
        }
    }

    public void AddAllChildren() => Screens = [.. Node.Children];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Has(CurrentScreen)) MoveTo(CurrentScreen);
        else Log.Info("Not screen in position " + CurrentScreen + "!");
    }

    private bool Has(int index) => index >= 0 && index < Screens.Length;

    /// <summary>The index may leave the list, and the rooms then stay as they are.</summary>
    private void MoveTo(int index)
    {
        CurrentScreen = index;
        if (!Has(index)) return;
        foreach (var room in Screens) room.Active = room == Screens[index];
    }
}

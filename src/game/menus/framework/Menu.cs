namespace Orrwn.Game;

/// <summary>A screen that the <see cref="MenuManager"/> fades in and out and keeps on its stack.</summary>
public abstract class Menu : Behaviour
{
    /// <summary>Invoked when this starts, and when it stops, being the visible top of the stack.</summary>
    public SceneEvent onShow = [], onHide = [];

    /// <summary>Selected again when a menu that covered this one closes.</summary>
    public Node? lastClicked;

    /// <summary>Selected when this opens.</summary>
    public Node? defaultSelection;

    public CanvasGroupFader target => field ??= Node.Require<CanvasGroupFader>();

    public abstract void OnBackPressed();
}

/// <summary>A menu of which a scene has one, so that anything can open it by its type.</summary>
public abstract class TypedMenu<T> : Menu where T : TypedMenu<T>
{
    public static T? Instance { get => field.Live(); private set; }

    public static void Open()
    {
        if (Instance is null) Log.Error($"Trying to open menu {typeof(T).Name} but Instance is null");
        else MenuManager.Required.OpenMenu(Instance);
    }

    public static void Close()
    {
        if (Instance is null) Log.Error($"Trying to close menu {typeof(T).Name} but Instance is null");
        else MenuManager.Required.CloseMenu(Instance);
    }

    public override void OnBackPressed()
    {
        if (!MenuManager.Required.DisableBack) Close();
    }

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}

/// <summary>The base of every concrete menu.</summary>
public abstract class SimpleMenu<T> : TypedMenu<T> where T : SimpleMenu<T>
{
    public virtual void Show() => Open();

    public virtual void Hide() => Close();

    /// <summary>What a back button does.</summary>
    public virtual void Back() => OnBackPressed();

    /// <summary>Shows another menu over this one, and remembers the button to come back to.</summary>
    protected void Descend<TOther>(Node? clicked) where TOther : SimpleMenu<TOther>
    {
        lastClicked = clicked;
        if (TypedMenu<TOther>.Instance is { } other) other.Show();
        else TypedMenu<TOther>.Open();
    }
}

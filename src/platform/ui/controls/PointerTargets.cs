namespace Orrwn.Platform;

/// <summary>Hears when the pointer is pressed and released over its element without being dragged.</summary>
public interface IClickTarget
{
    void Click();
}

/// <summary>Follows a press that began on its element or below it. Positions are pixels of the screen.</summary>
public interface IDragTarget
{
    /// <summary>The pointer went down, and may go on to drag.</summary>
    void Press(Vector2 pointer);

    void BeginDrag(Vector2 pointer);

    void Drag(Vector2 pointer);

    void EndDrag(Vector2 pointer);
}

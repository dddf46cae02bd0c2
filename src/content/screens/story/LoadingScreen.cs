namespace Orrwn.Content;

/// <summary>The lantern that swings in the corner while a scene loads, and the shrine that shows there after a save.</summary>
public static class LoadingScreen
{
    public static void AddTo(Node parent)
    {
        var canvas = parent.AddCanvas("LoadingScreen", CanvasOrder.Loading);
        var loading = canvas.Element("Loading", 130, 130).CentredAt(Anchors.BottomRight, -120, 120);
        loading.With(new Dangle { Degrees = 16, Period = 0.9f }).Picture("ui/lantern");
        var saved = canvas.Element("Saved", 130, 130).CentredAt(Anchors.BottomRight, -100, 190).Picture("ui/saved");
        var drawn = canvas.Require<Canvas>();
        loading.Active = saved.Node.Active = drawn.Enabled = drawn.TakesPointer = false;
        canvas.Add(new LoadingScreenManager
        {
            loadIcon = loading,
            saveIcon = saved.Node,
            saveIconImage = saved,
            loadingScreenCamera = drawn,
        });
    }
}

/*
 * Choosing a slot records a target index and fills the large image and captions at once, and the
 * frames that follow slide the whole strip until that slot's offset is cancelled. One second after
 * the first frame, the save is read, the unlocked thumbnails are switched on and new pictures are
 * announced. The enlarged panel's open flag and the menu manager's back lock go up together, and
 * come down together once the panel's fade has had its time.
 */
namespace Orrwn.Game;

/// <summary>A strip of the pictures that play unlocks. Its arrays all go by the picture's number in the save file.</summary>
public sealed class Gallery : SimpleMenu<Gallery>
{
    private const string Unknown = "???";
    private const float SlideSpeed = 2000;
    private const float PanelFade = 0.1f;
    private const float DimmedArrow = 0.5f;

    public required Node imageSlotsParent;
    public required CanvasGroupFader bigImagePanel;
    public required Image bigImage, leftArrow, rightArrow;
    public required Label artName, artAuthor;
    public required Animator notificationAnimator;

    /// <summary>The marks on the buttons that lead here, for pictures not yet looked at.</summary>
    public required Image newIconExtras, newIconGallery;

    /// <summary>The frames in the strip, and the thumbnails that show in them once unlocked.</summary>
    public required Image[] imageSlots, smallImages;

    public required Sprite[] bigImages;

    /// <summary>Terms.</summary>
    public required string[] artNames, artAuthors;

    /// <summary>
    /// The slot the strip is sliding towards, or -1 while it rests.
    /// </summary>
    private int movingToTarget = -1;

    public bool bigImagePanelOpen { get; private set; }

    /// <summary>
    /// Only counts are compared, so 5 unlocked against 3 checked means unseen art, whichever
    /// pictures those are.
    /// </summary>
    private static bool HasUnseenArt =>
        SaveManager.Instance is { } save && save.UnlockedGalleryArtChecked < save.UnlockedGalleryArt.Count;

    public static bool IsUnlocked(int index) => SaveManager.Instance?.UnlockedGalleryArt.Contains(index) == true;

    public void NavigateToSlot(int index)
    {
        // HasUnseenArt is true only with a save present, so the instance is not null here.
        if (HasUnseenArt) SaveManager.Instance!.SaveGalleryArtChecked();
        movingToTarget = index;
        var unlocked = bigImage.Enabled = IsUnlocked(index);
        if (unlocked)
        {
            bigImage.Sprite = bigImages[index];
            bigImage.TakeNativeSize();
        }

        artName.Text = unlocked ? Localisation.Translate(artNames[index]) : Unknown;
        var author = unlocked ? Localisation.Translate(artAuthors[index]) : Unknown;
        artAuthor.Text = string.Format(Localisation.Translate("Gallery/by"), author);
        leftArrow.Alpha = index == 0 ? DimmedArrow : 1;
        rightArrow.Alpha = index == bigImages.Length - 1 ? DimmedArrow : 1;
    }

    public void FadeBigImagePanel(bool shown)
    {
        if (!shown)
        {
            bigImagePanel.FadeOut(PanelFade);
            return;
        }

        MenuManager.Required.DisableBack = bigImagePanelOpen = true;
        bigImagePanel.FadeIn(PanelFade);
    }

    public void BackOnBigImagePanel()
    {
        FadeBigImagePanel(false);
        // Back stays disabled while the panel fades, so the press that closes it does not also
        // leave the gallery.
        CallLater(ReenableBack, PanelFade);
    }

    public void TeleportBackToFirstImage()
    {
        imageSlotsParent.LocalPosition = imageSlots[0].Node.LocalPosition;
        movingToTarget = -1;
    }

    public void ClickLeftArrow() => Selection.Current.Move(Heading.Left);

    public void ClickRightArrow() => Selection.Current.Move(Heading.Right);

    public void CheckAchievement() => SaveManager.Instance?.CheckForAllGalleryArtAchievement();

    protected override void OnFirstFrame() => CallLater(EnableUnlockedArt, 1);

    protected override void OnFrame()
    {
        if (bigImagePanelOpen && ButtonsStateChecker.ButtonDownState.GetState("Back")) BackOnBigImagePanel();
        if (movingToTarget < 0) return;
        // Moving the parent by the negative of a slot's offset cancels it: a slot at X 600 needs
        // the parent at -600, which takes 0.3 seconds from 0.
        var goal = -imageSlots[movingToTarget].Node.LocalPosition;
        imageSlotsParent.LocalPosition = Maths.Approach(imageSlotsParent.LocalPosition, goal, SlideSpeed * Time.Delta);
        if (imageSlotsParent.LocalPosition == goal) movingToTarget = -1;
    }

    private void ReenableBack() => MenuManager.Required.DisableBack = bigImagePanelOpen = false;

    private void EnableUnlockedArt()
    {
        if (SaveManager.Instance is not { } save) return;
        // Loaded first, because the thumbnails and both counts below read this data.
        save.LoadGalleryData();
        foreach (var (index, thumbnail) in smallImages.Index()) thumbnail.Enabled = IsUnlocked(index);

        // Notified and checked are separate counts: with 5 unlocked, 5 notified and 3 checked, the
        // marks show but the animation does not play.
        var isNews = save.UnlockedGalleryArtNotified < save.UnlockedGalleryArt.Count;
        if (isNews || HasUnseenArt) newIconExtras.Enabled = newIconGallery.Enabled = true;
        if (!isNews) return;
        notificationAnimator.Play("UI_GetNewArt");
        save.SaveGalleryArtNotified();
    }
}

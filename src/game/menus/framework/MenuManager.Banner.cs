/*
 * Shows the banner for items and quests, and raises the event that goes with each kind.
 * GetNewQuestItem sets the text, then picks the event and animator state by type;
 * GetNewQuestItemWrapper does the same after a delay. While a save is loading no banner plays, but
 * of the events only the quest-cleared one is held back with it.
 */
namespace Orrwn.Game;

// The banner that announces items and quests.
public sealed partial class MenuManager
{
    public const int ItemBanner = 0, NewQuestBanner = 1, QuestClearedBanner = 2, QuestUpdatedBanner = 3;

    private const float QuestUpdatePause = 0.1f;

    public SceneEvent OnNewQuest = [], OnQuestUpdate = [], OnQuestClear = [], OnGetItem = [];

    /// <summary>The banner, whose object carries its animator.</summary>
    public Group? questItemCanvas;

    public Label? questItemText, updatedQuestText;

    /// <summary>
    /// Seconds until a quest update may be announced again; OnFrame counts it down.
    /// </summary>
    private float questUpdateCooldown;

    private static bool IsLoading => SaveManager.Instance is { IsLoading: true };

    /// <param name="type">One of the banner constants, such as <see cref="ItemBanner"/>.</param>
    public void GetNewQuestItem(int type, string text)
    {
        // Without a label the whole call is dropped, events included.
        if (questItemText is null) return;
        questItemText.Text = text;
        switch (type)
        {
            case ItemBanner:
                OnGetItem.Invoke();
                PlayBanner("GetItem");
                break;
            case NewQuestBanner:
                OnNewQuest.Invoke();
                PlayBanner("GetNewQuest");
                break;
            case QuestClearedBanner when !IsLoading:
                PlayBanner("SetQuestCleared");
                OnQuestClear.Invoke();
                break;
            case QuestUpdatedBanner:
                updatedQuestText?.Text = text;
                AnnounceQuestUpdate();
                PlayBanner("QuestUpdated");
                break;
        }
    }

    public void GetNewQuestItemWrapper(int type, string text, float delay) => StartRoutine(BannerAfter(type, text, delay));

    private IEnumerator<Wait> BannerAfter(int type, string text, float delay)
    {
        yield return Wait.Seconds(delay);
        GetNewQuestItem(type, text);
    }

    private void AnnounceQuestUpdate()
    {
        // Updates close together share one event: a second one 0.05 seconds after the first still
        // changes the text and plays the banner, but raises nothing.
        if (questUpdateCooldown > 0) return;
        OnQuestUpdate.Invoke();
        questUpdateCooldown = QuestUpdatePause;
    }

    private void PlayBanner(string state)
    {
        if (!IsLoading) questItemCanvas?.Node.Require<Animator>().Play(state, from: 0);
    }
}

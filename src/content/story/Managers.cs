/*
 * Gathers what the story scripts, items and shrines declare and feeds it to the managers.
 * Templates holds the recipes: BuildSupport makes the quest and reference managers and the loading
 * screen, and Saving fills the SaveManager. Both read Choices and Containers, which are put
 * together anew at each read. Entry and LastingDialogs shape quests and dialogs into save entries,
 * in which ids and positions matter.
 */
namespace Orrwn.Content;

/// <summary>The objects that live for the whole run. They come out of the base bundle.</summary>
public static class Managers
{
    /// <summary>
    /// InputManager here and SaveManager in Saving are given the same two PlayerVars switches, so a
    /// change to either field concerns both.
    /// </summary>
    public static readonly Template[] Templates =
    [
        AudioTemplates.Manager,
        new("GameInputManager", node => node.Add(new InputManager
        {
            dontDestroyOnLoad = true,
            disableInputs = PlayerVars.DisableInput,
            disableMovement = PlayerVars.DisableMovement,
        })),
        new("TempSolutionForBuild", BuildSupport),
        new("SaveManager", node => node.Add(Saving())),
    ];

    private static List<MultipleChoice> Choices => [.. Story.All.SelectMany(script => script.Choices)];
    private static List<DialogsContainer> Containers => [Marks.Container, .. Story.All.Select(script => script.Container)];

    /// <summary>Lets a scene be the first: its first frame brings the managers in, unless they are there already.</summary>
    public static void AddManagers(this Node scene) =>
        scene.Child("ContentBundleManager").Add(new ContentBundleManager { UseContentBundles = true });

    private static void BuildSupport(Node node)
    {
        var quests = Story.All.OfType<IQuestScript>().Select(script => script.Quest);
        node.Add(new QuestManager { dontDestroyOnLoad = true, quests = [.. quests] });
        node.Add(new PermanentReferenceManager
        {
            diaogsContainer_Referecnes = Containers,
            multipleChoice_Referecnes = [.. Choices],
            scriptableInteger_Referecnes = [PlayerVars.MoneyToAdd],
            ScriptableBoolean_Referecnes = [.. Site.AllShrines],
        });
        LoadingScreen.AddTo(node);
    }

    /// <summary>
    /// A side quest's id is its position in Story.Errands, so the third errand has id 2 whatever
    /// its day, and reordering the errands changes their ids. Main quests all have id 0 and are
    /// told apart by day.
    /// </summary>
    private static SaveManager Saving() => new()
    {
        StartedFromPreloadedScene = true,
        ScrambleKey = "tidebells",
        lastScene = Scenes.Last,
        InputManager_DisableInput = PlayerVars.DisableInput,
        InputManager_MovementInput = PlayerVars.DisableMovement,
        DisableEnableInputs_Action = new DisableEnableInputs_Action { all = true, enable = true },
        MainQuests = [.. Story.Days.Select(day => Entry(day.Quest, day.Number))],
        SideQuests = [.. Story.Errands.Select((errand, position) => Entry(errand.Quest, errand.FromDay, position))],
        Checkpoints = Site.AllShrines,
        Dialogs = [.. Story.Days.Select(day => new SaveDialog(day.Number, day.Container.dialogs)), LastingDialogs()],
        DialogContainers = [.. Containers.GroupBy(each => each.Day, (day, all) => new DialogsContainerDay(day, [.. all]))],
        MultipleChoices = [.. Choices],
        RegularItems = Items.Regular,
        CollectibleItems = Items.Charms,
    };

    private static SaveQuest Entry(Quest quest, int day, int id = 0)
    {
        // This writes to the story's own Quest, not just to the entry made from it.
        quest.id = id;
        return new SaveQuest
        {
            QuestName = quest.title,
            Day = day,
            Quest = quest,
            QuestEvents = [.. quest.questEvents.Select(step => new SaveQuestEvent(step))],
        };
    }

    /// <summary>Each lasting script has a page of the list to itself, so that adding to one moves nothing in another.</summary>
    private static SaveDialog LastingDialogs()
    {
        var unused = new Dialog { isReplayable = true };
        // Scripts without dialogs are left out. Two that have some must not share a Page, or
        // ToDictionary throws.
        var pages = Story.Lasting.Where(script => script.Container.dialogs.Count > 0).ToDictionary(script => script.Page);
        var paged = Enumerable.Range(0, LastingScript.Pages).SelectMany(page => Enumerable.Range(0, LastingScript.PageSize)
            .Select(line => pages.GetValueOrDefault(page)?.Container.dialogs.ElementAtOrDefault(line) ?? unused));
        // The marks start at Pages * PageSize, after every page, so their number can grow without
        // moving a script's lines.
        return new SaveDialog(SaveKeys.PickupDay, [.. paged, .. Marks.Container.dialogs]);
    }
}

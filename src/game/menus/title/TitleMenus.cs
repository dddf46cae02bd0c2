/*
 * Title submenus that add little to SimpleMenu: Extras opens a menu through Descend or only
 * records the clicked node, and QuitMenu quits the program or goes back.
 */
namespace Orrwn.Game;

public sealed class StartGame : SimpleMenu<StartGame>;

public sealed class StartDemo : SimpleMenu<StartDemo>;

public sealed class Credits : SimpleMenu<Credits>;

public sealed class Extras : SimpleMenu<Extras>
{
    public void Gallery(Node clicked) => Descend<Gallery>(clicked);

    public void Credits(Node clicked) => Descend<Credits>(clicked);

    public void Notebook(Node clicked) => lastClicked = clicked;

    public void Videogames(Node clicked) => lastClicked = clicked;
}

public sealed class QuitMenu : SimpleMenu<QuitMenu>
{
    public void Yes() => App.Quit();

    public void No() => OnBackPressed();
}

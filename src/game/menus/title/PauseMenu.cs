/*
 * Adds one static flag, shared program-wide, to what SimpleMenu provides.
 */
namespace Orrwn.Game;

public sealed class PauseMenu : SimpleMenu<PauseMenu>
{
    public static bool InPauseMenu;
}

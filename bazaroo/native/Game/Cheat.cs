/*
 * The cheats sent through BZEventManager.RaiseCheat; None, the default value, is sent by no
 * console command.
 */
namespace Bazaroo.Native;

public enum Cheat
{
    None = 0,
    UserAlmostWin = 1,
    UserAlmostLose = 2,
}

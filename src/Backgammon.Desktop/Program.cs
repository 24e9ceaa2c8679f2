/*
 * Hands the arguments and development scenes to DesktopGame and returns its exit code.
 */
using Backgammon.Desktop;
using Backgammon.DevTools;

return DesktopGame.Run(args, DevScenes.All);

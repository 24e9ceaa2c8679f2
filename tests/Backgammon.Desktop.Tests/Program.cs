// The window tests start this assembly as a program: the real host, showing a scene that reports what reaches it.
using Backgammon.Desktop;
using Backgammon.Desktop.Tests.Harness;
using Backgammon.DevTools;
using Backgammon.Engine.Scenes;

var probe = new DevScene(ProbeScene.Key, "Reports its input", services => services.AddScene<ProbeScene>(ProbeScene.Key));
return DesktopGame.Run(args, [probe]);

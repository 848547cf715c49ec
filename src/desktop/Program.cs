using Talvoren.Desktop;

// The one place the game joins the window: once the engine is up, before the first frame, lay out the game's scene.
return DesktopApp.Run(bootGame: static () => Game.GameScene.Create());

using Talvoren.Desktop;

// The one place the game joins the window: bootGame runs once the engine is up, before the first frame. It will
// create the game's root object with its Game component; until then the window shows the baked title scene.
return DesktopApp.Run(bootGame: DesktopApp.ShowTitleScene);

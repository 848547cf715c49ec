using Talvoren.Desktop;

// The one place the game joins the window: bootGame runs once the engine is up, before the first frame, and
// creates the game's root object with its Game component.
return DesktopApp.Run(bootGame: static () => { });

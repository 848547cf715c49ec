; Developer switches. All off in what ships; turn one on in a local build to try something out.
cheats {
  allowplacementanywhere #false
  ignoreallrequirements #false
  ignoremodifiers #false
  forceinstantdestroy #false
  forceinstantbuild #false
  forcehappy #false
  alwaysplaysfx #false
}

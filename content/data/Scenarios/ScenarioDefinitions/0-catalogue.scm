; The scenarios in the order the menus list them: the harbour city first, then the old town up the river.
; Each scenario is a file of its own beside this one (<n>-<id>.scm); the map pages are in maps.scm.
displayorder [narrow-lot run-down slump office-row spa-town curtain-call garden-quarter crown]

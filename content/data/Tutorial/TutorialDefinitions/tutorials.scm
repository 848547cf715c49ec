; The tutorials, in the order their cards are listed. Each names its start file (a saved game whose scenario is
; marked as a tutorial) and the steps it plays once that game has started.
tutorials [
]

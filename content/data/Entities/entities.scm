; The entity templates. Each family of templates has its own file here, and the files are joined into this one list:
; the floors and the cursors of the tools, the staff and utility rooms, the ways between floors, the street, rubble
; and the backdrop. A template names its parent and gives only what differs from it.
entities [
]

; The cursors and strip markers of the floor, lobby, wallpaper, pipe and bulldozer tools, and the backings drawn
; behind a decoration while the buy tool carries it. They are never saved and
; never stand on the board: a tool moves them over the cells and tints them by whether it may build there.
entities [
  {
    ident {template floor-cursor transient #true}
    placement {size {x 1 y 1}}
    sprite {
      atlas HDWalls
      animations {
        default [{img cursor-floor layer Cursor}]
        delete [{img cursor-floor-delete layer Cursor}]
        error [{img cursor-floor-error layer Cursor}]
      }
    }
  }
  {ident {template extended-cursor parent floor-cursor}}
  {ident {template skybridge-cursor parent floor-cursor}}

  ; Drawn from the lobby's bottom cell over its whole height.
  {
    ident {template talllobby-cursor-2 parent floor-cursor}
    placement {size {x 1 y 2}}
    sprite {
      animations {
        default [{img cursor-lobby-2 layer Cursor}]
        delete [{img cursor-lobby-2-delete layer Cursor}]
        error [{img cursor-lobby-2-error layer Cursor}]
      }
    }
  }
  {
    ident {template talllobby-cursor-3 parent floor-cursor}
    placement {size {x 1 y 3}}
    sprite {
      animations {
        default [{img cursor-lobby-3 layer Cursor}]
        delete [{img cursor-lobby-3-delete layer Cursor}]
        error [{img cursor-lobby-3-error layer Cursor}]
      }
    }
  }

  ; White, so that the tool's tint shows the colour of the utility being laid.
  {
    ident {template pipe-cursor parent floor-cursor}
    sprite {
      atlas HDExtra
      animations {
        default [{img cursor-pipe layer Cursor}]
        delete [{img cursor-pipe-delete layer Cursor}]
        error [{img cursor-pipe-error layer Cursor}]
      }
    }
  }

  ; A pale card behind a decoration on the move, one, two or three cells wide, so that it reads against the sky.
  {
    ident {template cursor-backing-1w transient #true}
    placement {size {x 1 y 1}}
    sprite {
      atlas HDWalls
      animations {default [{img cursor-backing-1w layer Cursor}]}
    }
  }
  {
    ident {template cursor-backing-2w parent cursor-backing-1w}
    placement {size {x 2 y 1}}
    sprite {animations {default [{img cursor-backing-2w layer Cursor}]}}
  }
  {
    ident {template cursor-backing-3w parent cursor-backing-1w}
    placement {size {x 3 y 1}}
    sprite {animations {default [{img cursor-backing-3w layer Cursor}]}}
  }
]

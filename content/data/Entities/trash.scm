; Rubble that workers clear away: what a tenant leaves behind on moving out, and what is left where a room was moved
; from. Each cell shows one of the pictures, always the same one for the same cell.
entities [
  {
    ident {template trash-moveout}
    trash {animations [moveout-a moveout-b moveout-c] locname trash.moveout removehours 1}
    placement {insertinmap #true}
    selection {mode Trash}
    sprite {
      atlas HDExtra
      animations {
        default [{img rubble-moveout-a layer Deco dy 10}]
        moveout-a [{img rubble-moveout-a layer Deco dy 10}]
        moveout-b [{img rubble-moveout-b layer Deco dy 10}]
        moveout-c [{img rubble-moveout-c layer Deco dy 10}]
      }
    }
  }
  {
    ident {template trash-relocate parent trash-moveout}
    trash {animations [relocate-a relocate-b relocate-c] locname trash.relocate removehours 1.5}
    sprite {
      animations {
        default [{img rubble-relocate-a layer Deco dy 10}]
        relocate-a [{img rubble-relocate-a layer Deco dy 10}]
        relocate-b [{img rubble-relocate-b layer Deco dy 10}]
        relocate-c [{img rubble-relocate-c layer Deco dy 10}]
      }
    }
  }
]

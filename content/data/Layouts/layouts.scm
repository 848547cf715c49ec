; How each kind of unit is drawn, by layout name. Each family of units gets its own file here.
layouts {
}

; The scenarios, the order the menus list them in, and the pages of the scenario map.
displayorder []
mapdefs []
scenarios []

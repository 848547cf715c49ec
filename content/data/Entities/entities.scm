; The entity templates. Each family of templates gets its own file here, joined into this one list.
entities [
]

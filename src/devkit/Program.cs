// TODO(unbuilt): the entry point of this program.
return 0;

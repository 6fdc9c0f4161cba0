// Hands the arguments to Commands and returns its exit code.
return new Miso.Playtest.Commands(args).Run();

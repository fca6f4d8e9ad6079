// The window arrives with the desktop front end; until then the executable only says so.
Console.Error.WriteLine("gatekeeper: the desktop front end is not part of this build yet.");
return 2;

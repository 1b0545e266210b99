// Passes the arguments to GameApp.Run, whose result becomes the exit code.
return Sarvo.Desktop.GameApp.Run(args);

using Sugarsail.Desktop;
using Sugarsail.Game;

return Launcher.Run(() => SugarsailGame.Definition, args);

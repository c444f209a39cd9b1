using Sugarsail.Desktop;
using Sugarsail.Game;

NativeHeap.ReturnBigBlocks();
Warmup.Start(typeof(Stage).Assembly, typeof(SugarsailGame).Assembly);
return Launcher.Run(() => SugarsailGame.Definition, args);

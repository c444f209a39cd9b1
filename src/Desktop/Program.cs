/*
 * Sets the heap's options first, then returns the launcher's exit code.
 */
using Sugarsail.Desktop;
using Sugarsail.Game;

NativeHeap.ReturnBigBlocks();
return Launcher.Run(() => SugarsailGame.Definition, args);

namespace Sugarsail.Game;

/// <summary>Sent by the memory watch, so that caches let go of what can be loaded again.</summary>
public enum MemoryEvent
{
    FreeHeapMemory,
    FreeMemory,
}

/*
 * Takes named events with text attributes for the host's analytics.
 */
namespace Sugarsail.Engine;

public interface IAnalytics
{
    string TestDeviceInfo { get; }

    void Start(string appKey, string channel);

    void EnableLog();

    void Send(string eventName, IReadOnlyDictionary<string, string> attributes);
}

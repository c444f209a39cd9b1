namespace Sugarsail.Workshop;

internal sealed class LaunchExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("launch", studio => studio.Start()),
    ];
}

namespace Sugarsail.Game;

/// <summary>A level's button on the cloud map.</summary>
public sealed class MapBtn : Component
{
    public int index { get; private set; }

    public void SetText(int index)
    {
        this.index = index;
        Node.Child("Text").Get<Text>().Value = Invariant.Text(index);
    }

    public void OnClick() => DataManage.iSelectLevel = index;
}

/*
 * Slides the portraits of one side in, dresses them anew for each line and slides them out again.
 * MissionTalk calls Enter with the first line's cast, Show for every line including that first
 * one, and Leave at the end. All three rely on the resting positions kept in designedX.
 */
namespace Sugarsail.Game;

public sealed partial class MissionTalk
{
    /// <summary>The portrait slots of one side of the screen.</summary>
    /// <param name="facing">1 on the left; -1 on the right, where the portraits are mirrored.</param>
    private sealed class Side(Node[] slots, float facing)
    {
        private static readonly Color Listening = new(0.5f, 0.5f, 0.5f);

        /// <summary>
        /// Read when the Side is built, so the slots must stand at their resting places by then;
        /// Enter and Leave move them away.
        /// </summary>
        private readonly Dictionary<Node, float> designedX = slots.ToDictionary(slot => slot, slot => slot.X);

        public Node[] Slots => slots;

        public void Enter(OrderedDictionary<string, Node> cast, string speaker)
        {
            foreach (var (name, slot) in cast)
            {
                Dress(slot, name, name == speaker);
                slot.Active = true;
                slot.Scale = Facing(name == speaker ? 1 : 0.9f);
                slot.X = OutsideX(slot);
                slot.MoveXTo(designedX[slot], OpeningSeconds);
            }
        }

        public void Show(OrderedDictionary<string, Node> cast, string speaker, bool isFirst)
        {
            foreach (var slot in slots)
                slot.Active = cast.ContainsValue(slot);

            foreach (var (name, slot) in cast)
            {
                Dress(slot, name, name == speaker);
                if (name == speaker)
                    slot.BringToFront();
                // Enter has already scaled the first cast, so its listeners stay at 0.9 until the
                // second line brings them to 0.95.
                if (!isFirst)
                    slot.ScaleTo(Facing(name == speaker ? 1 : 0.95f), TurnSeconds);
                slot.MoveXTo(designedX[slot], TurnSeconds);
            }
        }

        public void Leave()
        {
            foreach (var slot in slots)
            {
                // A turn still under way would otherwise go on pulling the slot towards designedX.
                slot.KillTweens();
                slot.MoveXTo(OutsideX(slot), LeavingSeconds).OnComplete(() => slot.Active = false);
            }
        }

        private static void Dress(Node slot, string character, bool speaks)
        {
            string path = DataPlotExpression.Instance.GetContentByKeyAndType(character, PlotExpressionType.Path);
            var image = slot.Get<Image>();
            image.Enabled = path != "";
            if (!image.Enabled)
                return;

            image.Sprite = Resources.Sprite(path);
            image.Color = speaks ? Color.White : Listening;
            image.SetNativeSize();
        }

        private Vector2 Facing(float scale) => new(facing * scale, scale);

        /// <summary>
        /// One slot width towards the side's own edge: from a resting X of 100 and a width of 300,
        /// the left side gets -200 and the right side 400.
        /// </summary>
        private float OutsideX(Node slot) => designedX[slot] - facing * slot.Size.X;
    }
}

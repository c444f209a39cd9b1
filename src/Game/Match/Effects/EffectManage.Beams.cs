namespace Sugarsail.Game;

// The colour ball ("caiqiu") and the magic ball ("MQ") as they fire.
public sealed partial class EffectManage
{
    /// <summary>After a delay, sends a beam from the ball to a target, which it reaches in <paramref name="time"/>.</summary>
    public void PlaySkillCEff(Candy candy1, Candy candy2, float delayTime, float time) =>
        StartRoutine(LaunchBeam(EffectPaths.BallBeam, candy1.Node, candy2.Node, delayTime, time));

    public void PlaySkillMQEff(Candy candy1, Candy candy2, float delayTime, float time) =>
        StartRoutine(LaunchBeam(EffectPaths.MagicBeam, candy1.Node, candy2.Node, delayTime, time));

    public void PlayCaiqiuLight(Node obj) => Inside(EffectPaths.BallLight, obj, Lasting);

    public void PlayCaiqiuHit(Node obj) => Inside(EffectPaths.BallHit, obj, Lasting);

    public void PlayMQLight(Node obj, float time) => Inside(EffectPaths.MagicLight, obj, time);

    public void PlayMQHit(Node obj) => Inside(EffectPaths.MagicHit, obj, Lasting);

    private IEnumerable<Wait> LaunchBeam(string path, Node ball, Node target, float delay, float travelTime)
    {
        yield return Wait.Seconds(delay);

        // This routine outlives the play scene, so the level may have been left meanwhile.
        if (ball.IsActiveInScene && target.IsActiveInScene)
            GameObjectManager.CreateGameObject(path, ParticleParent).Get<Beam>().Init(ball, target, travelTime);
    }
}

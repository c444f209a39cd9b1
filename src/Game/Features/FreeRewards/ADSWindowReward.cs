namespace Sugarsail.Game;

/// <summary>One row of the free rewards' table.</summary>
/// <param name="pos">Its stage, 1 to 3. Only the last stage has a second reward.</param>
public sealed record ADSWindowReward(int pos, int id1, int num1, int id2, int num2);

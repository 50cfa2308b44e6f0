/*
 * Hands out videos that share one clip player; initialising just posts the callback.
 */
namespace ProjectSaltmarrow.Services;

internal sealed class SecondClipAdNetwork(ClipPlayer clip, Action<Action> post) : ISecondAdNetwork
{
    public void Initialize(Action completed) => post(completed);

    public SingleVideo CreateVideo(string unitId) => new(unitId, clip, post);
}

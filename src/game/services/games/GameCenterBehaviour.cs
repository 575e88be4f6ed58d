namespace Jigsaw.AGC;

/// <summary>Keeps Game Center's scene object across scene loads.</summary>
public sealed class GameCenterBehaviour : Component
{
    protected override void OnCreate() => SceneObject.SurviveSceneLoads();
}

namespace Orrwn.Content;

public static partial class SplashScene
{
    static partial void AddDeveloperTools(Node scene) => scene.Child("DeveloperTools").Add(new DeveloperTools());
}

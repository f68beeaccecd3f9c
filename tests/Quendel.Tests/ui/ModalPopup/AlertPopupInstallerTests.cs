/*
 * Builds a project context with a localization binding and AlertPopupInstaller, runs it, and
 * checks that the popup controller and its view exist.
 */
using Localization.Implementations;
using Localization.Interfaces;
using ModalPopup.Implementations;
using ModalPopup.Installers;
using ModalPopup.Interfaces;
using ModalPopup.Views;
using Quendel.Tests.PlayerData;
using Quendel.Tests.Scheduling;
using Zorodes.Engine.DI;

namespace Quendel.Tests.ModalPopup;

public sealed class AlertPopupInstallerTests : FrameTestBase
{
    [Fact]
    public void The_queue_exists_as_soon_as_the_container_is_built_with_one_persistent_hidden_view()
    {
        using var context = ProjectContext.Create(
            new InlineInstaller(c => c.Bind<ILocalization>().FromInstance(TestServices.Bind(new LocalizationProvider())).AsSingle()),
            new AlertPopupInstaller());
        context.Run();

        // Read before anything is resolved, so the controller must have been created while the
        // context was built and run, not on first request.
        var controller = ModalPopupController.Instance;
        Assert.NotNull(controller);
        Assert.Same(controller, context.Container.Resolve<IModalPopupController>());
        var view = context.Container.Resolve<ModalPopupView>();
        Assert.Equal("ModalPopupView", view.gameObject.name);
        // The view already exists at this point but stays inactive until a popup needs it.
        Assert.False(view.gameObject.activeSelf);
    }
}

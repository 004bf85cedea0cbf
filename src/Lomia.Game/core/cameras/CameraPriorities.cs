namespace Lomia.Game;

/// <summary>How cameras share the view: the heroine's follow camera has it unless another takes over.</summary>
public static class CameraPriorities
{
    public const int Following = 10;

    private const int InCharge = 20;

    extension(VirtualCamera camera)
    {
        public void TakeOver() => camera.Priority = InCharge;

        public void GiveBack() => camera.Priority = 0;

        public void HandOverTo(VirtualCamera next)
        {
            camera.GiveBack();
            next.TakeOver();
        }
    }
}

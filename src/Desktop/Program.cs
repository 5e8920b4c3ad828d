namespace PetCart.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("The window is not built yet.");
        return 0;
    }
}

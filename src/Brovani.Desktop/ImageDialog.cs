using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brovani.Desktop;

/// <summary>The system's file-open dialog, filtered to pictures.</summary>
internal static unsafe class ImageDialog
{
    // The dialog reads its filter after the call has returned, so the filter lives as long as the process.
    private static readonly SDL_DialogFileFilter* Pictures = CreateFilter();

    /// <summary>Shows the dialog; the task's result is the chosen path, or null. It fails when no dialog could be shown.</summary>
    public static Task<string?> Show(SDL_Window* parent)
    {
        var answer = new TaskCompletionSource<string?>();
        SDL_ShowOpenFileDialog(&OnAnswer, GCHandle.ToIntPtr(GCHandle.Alloc(answer)), parent, Pictures, 1, (byte*)null, false);
        return answer.Task;
    }

    private static SDL_DialogFileFilter* CreateFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("Pictures");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp;bmp;gif");
        return filter;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAnswer(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var answer = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        if (paths != null)
        {
            answer.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]));
            return;
        }

        string reason = $"The file dialog could not be shown: {SDL_GetError()}";
        Console.Error.WriteLine(reason);
        answer.SetException(new IOException(reason));
    }
}

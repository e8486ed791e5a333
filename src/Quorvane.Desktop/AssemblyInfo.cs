// The benchmark measures the real window's draw rate through the desktop's backend.
[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Quorvane.Bench")]
// The window smoke tests compare the backend's ways of drawing one frame.
[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Quorvane.SmokeTests")]

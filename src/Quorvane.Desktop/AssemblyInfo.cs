// The benchmark measures the real window's draw rate through the desktop's backend.
[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Quorvane.Bench")]

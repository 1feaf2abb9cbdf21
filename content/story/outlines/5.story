== 紫苑の物語
@music tender
@bg lighthouse_dusk
@show 紫苑 sm
灯台の下で、紫苑が待っていた。
これは、彼と私の、ひと夏の物語。

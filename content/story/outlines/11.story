== 文彦の物語
@music tender
@bg lighthouse_dusk
@show 文彦 sm
灯台の下で、文彦が待っていた。
これは、彼と私の、ひと夏の物語。

== 灯真の物語
@music tender
@bg lighthouse_dusk
@show 灯真 sm
灯台の下で、灯真が待っていた。
これは、彼と私の、ひと夏の物語。

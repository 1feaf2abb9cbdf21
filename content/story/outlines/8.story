== 千景の物語
@music tender
@bg lighthouse_dusk
@show 千景 sm
灯台の下で、千景が待っていた。
これは、彼と私の、ひと夏の物語。
